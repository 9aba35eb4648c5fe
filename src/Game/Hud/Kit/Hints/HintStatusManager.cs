namespace Driftwake.Hud.Kit.Hints;

/// <summary>Shows the scene's one hint card beside whatever was last clicked for an explanation.</summary>
public sealed class HintStatusManager(HintStatusView view)
{
    private readonly List<Action> _onClose = [];
    private string? _previous;

    /// <summary>The side of the point on which the card lies.</summary>
    public enum HintDirection
    {
        Under,
        Above,
        Left,
        Right,
    }

    private bool IsShown => view.Exists() && view.Root.IsActive;

    /// <summary>Asked again for the card that is up, it closes it.</summary>
    public void Show(Vector2 point, string uid, HintDirection direction, HintStatusView.HintType type, Action? onClose)
    {
        if (onClose is not null && !_onClose.Contains(onClose))
            _onClose.Add(onClose);
        if (!view.Exists())
            return;

        if (IsShown && _previous == uid)
        {
            Close();
            return;
        }

        _previous = uid;
        view.Show(null);
        view.Show(point, uid, direction, Close, type);
    }

    public void Close()
    {
        if (!IsShown)
            return;

        view.Root.IsActive = false;
        for (var i = 0; i < _onClose.Count; i++)
            _onClose[i]();
    }
}
