using Driftwake.Items.Cells;

namespace Driftwake.Quests.Targets;

/// <summary>A target that is met by dragging one cell onto another, which a finger keeps showing.</summary>
public abstract class DragTarget : InteractableTarget
{
    [Inject]
    private readonly Lazy<InteractableView> _view = null!;
    private UIDragItemCell? _source;

    protected abstract Widget? From { get; }
    protected abstract Widget? To { get; }

    public override void Select()
    {
        if (From is not { } from || To is not { } to)
            return;

        _source = from.Get<UIDragItemCell>();
        _source?.ListenEndDrag(null, onto =>
        {
            if (onto == to)
                OnClick();
        });
        _view.Value.Finger.Show(from, to);
    }

    public override void Deselect()
    {
        _source?.UnlistenEndDrag();
        _view.Value.Finger.Hide();
    }
}
