using Engine.Animation;

namespace Driftwake.Art.Castaway;

/// <summary>The player as others would see them. The body's parts and the garments are parts of one model, switched on and off.</summary>
public static class FigureModels
{
    public static readonly Model Castaway = Model.Rigged(Physique.AddTo);

    public static readonly Model InThatch = Dressed(Garments.Thatch);
    public static readonly Model InSailorsClothes = Dressed(Garments.Sailor);
    public static readonly Model InSharkskin = Dressed(Garments.Sharkskin);

    public static readonly Clip Idle = Clip.Loop("Idle", 4)
        .Swing("", 0.5f, 2, 0.4f)
        .Wave("", Channel.Scale, new(0.006f, 0.004f, 0.01f, 0));

    /// <summary>Wears everything at once, each garment as a part named as its item.</summary>
    public static Model Wardrobe { get; } = Dressed([.. Garments.Thatch, .. Garments.Sailor, .. Garments.Sharkskin]);

    private static Model Dressed(
        (string Uid, Action<MeshBuilder> Draw)[] garments,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) =>
        Model.Rigged(
            root =>
            {
                Physique.AddTo(root);
                foreach (var (uid, draw) in garments)
                    root.Add(uid, draw: draw);
            },
            name
        );
}
