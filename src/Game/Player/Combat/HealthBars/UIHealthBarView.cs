namespace Driftwake.Player.Combat.HealthBars;

/// <summary>The layer of the HUD that holds the enemies' bars.</summary>
public sealed class UIHealthBarView : AbstractPanel
{
    public bool IsActive => SceneObject.IsActive;

    public UIHealthBarPanel Create()
    {
        var bar = Create<UIHealthBarPanel>();
        Root.AddChild(bar.Root);
        return bar;
    }

    protected override Widget Build() => new Widget().ClickThrough();
}
