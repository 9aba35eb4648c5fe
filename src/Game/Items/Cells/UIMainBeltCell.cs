/*
 * Shows the inherited IsSelected flag on the frame and the animator. Select and Deselect set it
 * through the base first, because ShowSelection reads it; OnEnable shows it again.
 */
namespace Driftwake.Items.Cells;

/// <summary>A quick slot, which swells while it is the chosen one.</summary>
public sealed class UIMainBeltCell(float size = CellFrame.Side) : UIItemCell(size)
{
    private readonly Animator _animator = new(CellClips.BeltCell);

    public override void Select()
    {
        if (!IsSelected)
            Log.Info("Selected");
        base.Select();
        ShowSelection();
    }

    public override void Deselect()
    {
        if (IsSelected)
            Log.Info("Deselected");
        base.Deselect();
        ShowSelection();
    }

    protected override Widget Build() => base.Build().Carrying(_animator);

    protected override void OnEnable() => ShowSelection();

    /// <summary>
    /// The inner assignment yields IsSelected, so frame and animator agree.
    /// </summary>
    private void ShowSelection() => _animator.SetBool("Selected", Frame.Selection.IsActive = IsSelected);
}
