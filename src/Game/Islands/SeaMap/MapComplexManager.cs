namespace Driftwake.Islands.SeaMap;

/// <summary>The sea map's window: the chart, with the health bar over it.</summary>
public sealed class MapComplexManager(
    MapComplexView view,
    IReadOnlyList<IPanel> panels,
    ScreenStateChange screenStateChange
) : AbstractWindowManager(view)
{
    private static readonly PerRun<string> Pulse = new(() => "");

    private readonly MapPanelManager _map = (MapPanelManager)panels.First(panel => panel.Uid == "MapPanel");
    private readonly IPanel _health = panels.First(panel => panel.Uid == "Health");

    /// <summary>The key of an island to point out the next time that the map opens.</summary>
    public static string PulseUid
    {
        get => Pulse.Value;
        set => Pulse.Value = value;
    }

    public override void Listen()
    {
        view.Attach(_map, _health);
        view.ListenClose(_map.Close);
    }

    public override void Show()
    {
        _map.Show();
        screenStateChange.Fire(ScreenState.Map);
        base.Show();
    }

    public override void Hide(Action? onComplete)
    {
        PulseUid = "";
        base.Hide(onComplete);
    }
}
