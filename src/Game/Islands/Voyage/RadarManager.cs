/*
 * Keeps a list of the region numbers whose scans are running, read from the store at the start,
 * and turns chart uids into those numbers. A chart is first marked as in progress; taking it opens
 * the region through the map and strikes it from the list.
 */
using System.Globalization;
using Brimora.Persistence;
using Driftwake.Hud.Controls;
using Driftwake.Shell.Analytics;

namespace Driftwake.Islands.Voyage;

/// <summary>Knows which scans are running, and opens a region when its chart is taken from the radar.</summary>
public sealed class RadarManager(
    IDataService store,
    GlobalMapManager map,
    GameplayAnalytics analytics,
    HudControlsManager controls
) : IInitializable
{
    private const string Key = "RadarManager.Data";

    /// <summary>
    /// Empty rather than null, so a question asked before Initialize is answered with false.
    /// </summary>
    private DataJson _data = new();

    /// <param name="chart">A chart's uid, such as "Region.2".</param>
    public static int GetNumFromString(string chart) => int.Parse(chart.Split('.')[1], CultureInfo.InvariantCulture);

    public void Initialize() => Load();

    public void Load() => _data = store.GetObject(Key, new DataJson());

    public void Save() => store.SetObject(Key, _data);

    public void Clear() => _data = new();

    /// <summary>
    /// Chart "Region.2" asks for region 2; a uid without a number after its dot throws.
    /// </summary>
    public bool RegionInProgress(string chart) => RegionInProgress(GetNumFromString(chart));

    public bool RegionInProgress(int region) => _data.RegionsInProgress.Contains(region);

    public void SetRegionInProgress(string chart)
    {
        _data.RegionsInProgress.Add(GetNumFromString(chart));
        Save();
    }

    public void SetRegionOpen(string chart)
    {
        var region = GetNumFromString(chart);
        analytics.OpenLocation(region);
        map.SetRegionOpen(region);
        controls.OnMap();
        _data.RegionsInProgress.Remove(region);
    }

    public sealed class DataJson
    {
        public List<int> RegionsInProgress = [];
    }
}
