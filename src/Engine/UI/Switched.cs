namespace Engine.UI;

/// <summary>Tells a widget, which has no callbacks of its own, when it starts and stops showing.</summary>
internal sealed class Switched(Action<bool> changed) : Component
{
    protected internal override void OnEnable() => changed(true);

    protected internal override void OnDisable() => changed(false);
}
