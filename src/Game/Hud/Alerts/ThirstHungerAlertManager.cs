using Driftwake.Crafting.Placed;
using Driftwake.Player.Statuses;

namespace Driftwake.Hud.Alerts;

/// <summary>Tells that food or water is low, and leads to the stations on the raft that give them.</summary>
public sealed class ThirstHungerAlertManager(
    UIThirstHungerAlertView view,
    OnBack onBack,
    PlayerStatus statuses,
    PauseSettings pauseSettings
) : StatusAlertManager(view, onBack, pauseSettings)
{
    [Inject]
    private readonly OpenStation _openStation = null!;

    public override void Listen() => view.Listen(OnClose, OnNet, OnRain);

    public void OnNet() => OpenStation("FishNet");

    public void OnRain() => OpenStation("RainCatcher");

    protected override void Refresh() => view.Refresh(statuses.Hunger, statuses.Thirst);

    private void OpenStation(string uid)
    {
        OnClose();
        // Without one on the raft the button only closes the window; the window's own text says to build one first.
        if (Scene.FindAll<UIStationComponent>().Find(placed => placed.Station == uid) is { } station)
            _openStation.Fire(station);
    }
}
