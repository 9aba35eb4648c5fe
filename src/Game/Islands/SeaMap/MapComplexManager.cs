using Driftwake.Hud.Vitals;

namespace Driftwake.Islands.SeaMap;

/// <summary>The sea map's window.</summary>
public sealed class MapComplexManager(
    MapComplexView view,
    MapPanelManager map,
    HealthManager health,
    ScreenStateChange screenStateChange
) : AbstractWindowManager(view)
{
    private static readonly PerRun<string> Pulse = new(() => "");

    /// <summary>The key of an island to point out the next time that the map opens.</summary>
    public static string PulseUid
    {
        get => Pulse.Value;
        set => Pulse.Value = value;
    }

    public override void Listen()
    {
        view.Attach(map, health);
        view.ListenClose(map.Close);
    }

    public override void Show()
    {
        map.Show();
        screenStateChange.Fire(ScreenState.Map);
        base.Show();
    }

    public override void Hide(Action? onComplete)
    {
        PulseUid = "";
        base.Hide(onComplete);
    }
}
