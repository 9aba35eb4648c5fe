namespace Driftwake.Player.Combat.HealthBars;

public sealed class UIHealthBarPanel : View
{
    private ProgressBar _bar = null!;

    /// <summary>The enemy sets it after a hit. While it is off, the manager leaves the bar as it is.</summary>
    public bool AvailableToShow { get; set; }

    public void SetNormalizedValue(float value) => _bar.Value = value;

    public void Show(bool show) => SceneObject.IsActive = show;

    public void SetPosition(Vector3 screenPoint) => Root.ScreenPosition = screenPoint.XY;

    protected override Widget Build() =>
        _bar = Theme.Bar(Theme.Health, height: 12).Wide(96).At(Anchor.Center).Set(bar => bar.Value = 1).Hidden();
}
