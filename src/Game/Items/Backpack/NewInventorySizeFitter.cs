namespace Driftwake.Items.Backpack;

/// <summary>Keeps its widget taller than another by some room.</summary>
public sealed class NewInventorySizeFitter(Widget baseRect) : Control
{
    /// <summary>Waits for the end of the frame, by when the other has been laid out.</summary>
    public void Refresh(float extra)
    {
        Widget.MinHeight = 0;
        if (IsActiveAndEnabled)
            StartRoutine(Fit(extra));
    }

    private IEnumerator<Wait> Fit(float extra)
    {
        yield return Wait.EndOfFrame;
        Widget.MinHeight = baseRect.Size.Y + extra;
    }
}
