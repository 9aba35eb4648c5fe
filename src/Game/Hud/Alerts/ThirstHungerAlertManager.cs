using Driftwake.Crafting.Placed;
using Driftwake.Hud.Controls;
using Driftwake.Player.Statuses;

namespace Driftwake.Hud.Alerts;

/// <summary>Tells that food or water is low, and leads to the stations that give them, or to how they are made.</summary>
public sealed class ThirstHungerAlertManager(
    UIThirstHungerAlertView view,
    OnBack onBack,
    PlayerStatus statuses,
    PauseSettings pauseSettings
) : StatusAlertManager(view, onBack, pauseSettings)
{
    [Inject]
    private readonly OpenStation _openStation = null!;

    [Inject]
    private readonly Lazy<HudControlsManager> _controls = null!;

    public override void Listen() => view.Listen(OnClose, OnNet, OnRain);

    public void OnNet() => OpenStation("FishNet");

    public void OnRain() => OpenStation("RainCatcher");

    protected override void Refresh() => view.Refresh(statuses.Hunger, statuses.Thirst);

    private void OpenStation(string uid)
    {
        OnClose();
        if (Scene.FindAll<UIStationComponent>().Find(placed => placed.Station == uid) is { } station)
            _openStation.Fire(station);
        else
            // The alert comes first to a newcomer, who has no station yet. A button that names the station and only
            // closes reads as broken and leaves them hungry with no lead, so it shows how the station is made instead.
            _controls.Value.OnCrafting(uid);
    }
}
