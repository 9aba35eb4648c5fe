/*
 * Throws a float on a line and reports what it met. Drop launches it, the flight in Tackle ends by
 * calling Land, and Land invokes one of the two callbacks set by Listen.
 */
using Driftwake.Art;
using Driftwake.Art.Held;
using Driftwake.Player.Body;
using Engine.Rendering;

namespace Driftwake.Player.Arms;

/// <summary>The fishing float and its line.</summary>
public sealed class FishingDrawer() : Tackle(new Line { Width = 0.003f, Color = Palette.Bone }, Gravity, StoppedBy)
{
    private const float Speed = 9;
    private const float Gravity = 10;

    // Water stays in the mask, since Land must be given it to report a hit; the sea floor and
    // items are passed through.
    private static readonly LayerMask StoppedBy = LayerMask.All.Except(
        Layers.SeaFloor | Layers.Player | Layers.Item | Layers.ColliderBarier | Layers.IgnoreRaycast
    );
    private static readonly Clip Bobbing = Clip.Loop("Bobbing", 1.7f).Bob("", 0, 0.025f).Swing("", 7, 0, 9, lag: 0.2f);

    private Action? _onCollide;
    private Action? _onMiss;

    public void Listen(Action onCollide, Action onMiss) => (_onCollide, _onMiss) = (onCollide, onMiss);

    public void Unlisten() => (_onCollide, _onMiss) = (null, null);

    public void Drop() =>
        Launch(Arms.Current?.GetInChildren<FishingRodTag>()?.SceneObject ?? Player.Head, Vector3.Forward * Speed);

    public void Disable() => Stow();

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneObject.AddChild(ToolShapes.Float.Build()).Add(new Animator(Bobbing));
    }

    // Stricter than IsAfloat: only the water itself counts, and anything else solid is a miss.
    protected override void Land(SceneObject on) => (on.Tag == Tags.Water ? _onCollide : _onMiss)?.Invoke();
}
