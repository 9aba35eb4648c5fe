namespace Driftwake.Hud.Kit.Buttons;

/// <remarks>
/// Its clicks come from the location map's world raycaster, which needs the map's own signals. The location-map window
/// and everything that would drive it are not part of the running game, so nothing clicks one yet.
/// </remarks>
public sealed class UIWorldButton : Component, IWorldButton
{
    private Action? _onClick;

    public void Listen(Action onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void OnClick() => _onClick?.Invoke();
}
