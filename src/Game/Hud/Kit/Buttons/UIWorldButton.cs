namespace Driftwake.Hud.Kit.Buttons;

public sealed class UIWorldButton : Component, IWorldButton
{
    private Action? _onClick;

    public void Listen(Action onClick) => _onClick = onClick;

    public void Unlisten() => _onClick = null;

    public void OnClick() => _onClick?.Invoke();
}
