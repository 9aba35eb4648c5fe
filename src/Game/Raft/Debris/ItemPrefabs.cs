/*
 * Holds the templates of floating debris and finds them by uid. Each template wraps a delegate
 * that builds a piece in two layers: a root with the tag, the trigger and the PickableComponent,
 * and a child with the model, its foam and its rocking. PoolManager gets its templates through
 * IPrefabProvider and spawns them under itself.
 */
using Driftwake.Art;
using Driftwake.Art.Effects;
using Driftwake.Art.Flotsam;
using Engine.Collision;
using Engine.Particles;
using Engine.Rendering;

namespace Driftwake.Raft.Debris;

public sealed class ItemPrefabs : IPrefabProvider
{
    /// <summary>Roomy, to be easy to hit and to dip in time; and tall, to go on touching the raft from under it.</summary>
    private static readonly Bounds Reach = new(new(-0.5f, -0.2f, -0.8f), new(0.5f, 0.7f, 0.6f));

    public static readonly Template[] All =
    [
        Floating("Plank", FlotsamModels.Plank),
        Floating("Thatch", FlotsamModels.PalmLeaves),
        Floating("Plastic", FlotsamModels.Jug),
        Floating("Scrap", FlotsamModels.Scrap),
        Floating("Seaweed", DriftModels.Seaweed),
        Floating("Coconut", FlotsamModels.Coconut),
        Floating("Barrel", FlotsamModels.Barrel),
        Floating("Crate", FlotsamModels.Crate),
        Floating("Dublon", FlotsamModels.TreasureChest, sparkles: true),
        Floating("DublonStatic", FlotsamModels.TreasureChest, sparkles: true),
        Floating("TutorialBox", FlotsamModels.Crate, sparkles: true),
        Floating("TutorialThatch", FlotsamModels.PalmLeaves, sparkles: true),
    ];

    /// <summary>
    /// Single throws when no template has this name or when two share it, so a uid that is to drift
    /// by needs exactly one entry in All.
    /// </summary>
    public Template Get(string uid) => All.Single(template => template.Name == uid);

    private static Template Floating(string uid, Model model, bool sparkles = false) => new(uid, () =>
        {
            var piece = new SceneObject(uid) { Tag = Tags.Item, Layer = Layers.Item };
            piece.Add(BoxCollider.Around(Reach)).IsTrigger = true;
            piece.Add(new PickableComponent { Uid = uid });

            // Foam and Rocking go on the model's child, apart from the root that holds the trigger
            // and that the spawner positions.
            var look = piece.AddChild(model.Build());
            look.Add(new Foam(model.Bounds.Size.XZ / 2));
            look.Add<Rocking>();
            if (sparkles)
                piece.AddChild("Sparkle", Vector3.Up * 0.4f).Add(new ParticleEmitter(ParticleEffects.Sparkle));
            return piece;
        });
}
