/*
 * Builds the marker's widget tree and fills the fields that PutUnder, Draw, SetTimer and Select
 * later work through, so it has to run before them.
 */
using Driftwake.Quests.Targets;

namespace Driftwake.Raft.Markers;

public sealed partial class UIMarkerPanel
{
    private const float Side = 56;

    protected override Widget Build()
    {
        // Both frames pulse alike; _target gets the pair, and SetRomb tells it through Type
        // whether the square or the circle applies.
        var square = Theme.Selection().Carrying(new Animator(KitClips.Pulse));
        var circle = Theme.Selection().Set(frame => frame.Radius = Box.Round).Carrying(new Animator(KitClips.Pulse));
        // OnPointerDown scales only _face, so the selection frames and the timer, its siblings
        // under the root, keep their size during a press.
        _face = new Widget(
            _addRomb = Theme.Pill().Set(bubble => (bubble.Padding, bubble.EdgeWidth) = (0, 2)),
            _romb = Theme.Icon(size: Side),
            _slider = Theme.Ring(InProcess, 5).Set(ring => ring.FillAmount = 0),
            _sprite = Theme.Icon(size: Side * 0.62f).At(Anchor.Center),
            _finger = Theme.Icon("hand", Theme.SmallIcon).Floating(Anchor.BottomRight, -Theme.Tight)
        );
        _timer = Theme.Number().OverWorld().Floating(Anchor.Top, new(Top: -Theme.Loose));

        var root = new Widget(square, circle, _face, _timer).Sized(Side).At(Anchor.Center);
        _target = root.Add(new InteractableComponentMarker(square, circle));
        _button = root.Add(new UISimpleButton());
        return root;
    }
}
