/*
 * Loops a marker from one widget to another: Show stores both ends and the start time, from which
 * LateUpdate places the root.
 */
namespace Driftwake.Quests.Targets;

/// <summary>The finger that keeps showing a drag. With nowhere to go it is only a ring.</summary>
public sealed class InteractableSelecterInventory : View
{
    private const float DragSeconds = 2;

    private readonly Image _finger = Theme
        .Icon("pointing_hand", Theme.LargeIcon)
        .Floating(Anchor.Center)
        .Moved(0, -Theme.Loose);
    private Widget _from = null!;
    private Widget _to = null!;
    private float _start;

    /// <summary>
    /// A null destination becomes the source, so the interpolation stays on one spot.
    /// </summary>
    public void Show(Widget from, Widget? to) =>
        (_from, _to, _start, _finger.IsActive, Root.IsActive) = (from, to ?? from, Time.Now, to is not null, true);

    public void Hide() => Root.IsActive = false;

    protected override Widget Build() =>
        new Widget(Theme.Ring(Theme.Gold), _finger).Sized(Theme.LargeIcon).At(Anchor.Center).ClickThrough().Hidden();

    protected override void LateUpdate()
    {
        var t = (Time.Now - _start) / DragSeconds % 1;
        // Eased at both ends: 2.5 s after Show, t has wrapped to 0.25 and the marker is about 0.16
        // of the way.
        Root.ScreenPosition = Vector2.Lerp(_from.ScreenRect.Center, _to.ScreenRect.Center, t * t * (3 - 2 * t));
    }
}
