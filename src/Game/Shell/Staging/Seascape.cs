using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Art.Sounds;
using Driftwake.Art.Voyage;
using Engine.Audio;
using Engine.Rendering;

namespace Driftwake.Shell.Staging;

/// <summary>A stretch of sea to look at and not to play in: the set of the menu, the intro and the game-over screen.</summary>
public sealed class Seascape : SceneObject
{
    public Seascape(Atmosphere atmosphere)
        : base(nameof(Seascape))
    {
        Sky = Add(new Sky { Atmosphere = atmosphere });
        Add<Sea>();
        Add(new SoundSource(Sfx.Surf) { IsSpatial = false });
        Camera = Eye.AddChild("Camera").Add(new Camera { IsMain = true, FieldOfView = 45 });
        Camera.SceneObject.Add(new Afloat(0.35f));
        AddChild(Eye);
    }

    public Sky Sky { get; }
    public Camera Camera { get; }

    /// <summary>Holds the camera, which sways on it.</summary>
    public SceneObject Eye { get; } = new("Eye");

    public Seascape SeenFrom(Vector3 position, Vector3 target)
    {
        Eye.LocalPosition = position;
        Eye.LocalRotation = Quaternion.LookRotation(target - position);
        return this;
    }

    /// <param name="plan">Seen from above with z up the page: w is wood and t is thatch. Its middle is the origin.</param>
    /// <returns>The deck, to stand things on.</returns>
    public SceneObject AddRaft(float yaw, params string[] plan)
    {
        var raft = AddChild("Raft");
        raft.LocalEulerAngles = new(0, yaw, 0);
        raft.Add(new Afloat(0.7f));
        foreach (var (row, line) in plan.Index())
        foreach (var (column, kind) in line.Index().Where(cell => cell.Item != '.'))
        {
            var place = new Vector3(column - (line.Length - 1) / 2f, 0, (plan.Length - 1) / 2f - row);
            var variants = kind == 't' ? FoundationModels.Thatch : FoundationModels.Wooden;
            raft.AddChild(variants.For(place).Build(place)).Add(new Foam(Vector2.One));
        }
        return raft.AddChild("Deck", Vector3.Up * FoundationModels.DeckHeight);
    }

    public Seascape WithFlotsam(params ReadOnlySpan<(Model Model, float X, float Z)> pieces)
    {
        foreach (var (model, x, z) in pieces)
        {
            var piece = AddChild(model.Build(new(x, 0, z), yaw: (x + z) * 70));
            piece.Add(new Afloat(5));
            piece.Add(new Foam(model.Bounds.Size.XZ / 2));
        }
        return this;
    }

    public Seascape WithGulls(Vector3 above)
    {
        AddChild(Gulls.Wheeling(above));
        return this;
    }
}
