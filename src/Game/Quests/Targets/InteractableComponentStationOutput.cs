using Driftwake.Items.Cells;

namespace Driftwake.Quests.Targets;

/// <summary>A ring on a station's output, which is met when something else lies there.</summary>
public sealed class InteractableComponentStationOutput : InteractableTarget
{
    [Inject]
    private readonly Lazy<InteractableView> _view = null!;

    public override void Select()
    {
        SceneObject.Get<UIDragItemCell>()?.ListenSet(OnClick);
        _view.Value.Finger.Show(Widget, null);
    }

    public override void Deselect()
    {
        SceneObject.Get<UIDragItemCell>()?.UnlistenSet();
        _view.Value.Finger.Hide();
    }
}
