/*
 * Names what the player lacks and the station that supplies it, then finds that station in the
 * scene and opens it on OK. Open keeps the data that OnOk reads, so it must come first.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Islands.SeaMap;

namespace Driftwake.Islands.Rowing;

/// <summary>Sends a player who is too thirsty or hungry for a trip to the station that helps.</summary>
public sealed class NeedWaterFoodWindowManager(
    NeedWaterFoodWindow view,
    OnBack onBack,
    LocalizationManager texts,
    MapPanelManager map,
    OpenStation openStation
) : AbstractWindowManager(view), IPopUp, IOpen<NeedWaterFoodWindowManager.Data>
{
    private Data _data = null!;

    public sealed record Data(Action? CloseParent, bool NeedWater, bool NeedFood);

    public void Open(Data data)
    {
        _data = data;
        view.Refresh(
            texts.Get(data.NeedWater ? "IslandWindow.Cost.Water" : "IslandWindow.Cost.Food"),
            texts.Get(data.NeedWater ? "RainCatcher.Name" : "IslandWindow.Cost.Net")
        );
    }

    public override void Listen() => view.Listen(onBack.Fire, OnOk);

    private void OnOk()
    {
        // Water goes first: with both needs true the choice is RainCatcher, matching the texts
        // chosen in Open.
        var name = _data.NeedWater ? "RainCatcher" : "FishNet";
        // The search precedes any closing, so a missing station leaves the popup, its parent and
        // the map as they were.
        if (Scene.FindAll<UIStationComponent>().Find(each => each.Station == name) is not { } station)
        {
            Log.Warning($"[NeedWaterWindowManager] Can't find station {name}");
            return;
        }
        onBack.Fire();
        _data.CloseParent?.Invoke();
        map.Close();
        openStation.Fire(station);
    }
}
