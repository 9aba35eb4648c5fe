/*
 * Take counts down a point's blows and hands out the yield, and Step makes the point full again
 * when its time has come. The state of a point is created at its first blow and shares the point's
 * uid as its key, so the point must be registered before it can grow back.
 */
using Brimora.Stepping;

namespace Driftwake.Islands.Harvest;

/// <summary>Counts the blows on harvest points, and lets them grow back.</summary>
public sealed class ResourcesManager(ResourcesDataBase table, StackContainer carried) : IStepable
{
    private const int StepsPerCheck = 10;
    /// <summary>
    /// Marks a point that isn't growing back; any greater Time is the moment when it will be full.
    /// </summary>
    private const float Ready = -1;

    private readonly Dictionary<string, ResourcesId> _points = [];
    private readonly Dictionary<string, ResourceInstance> _instances = [];
    private int _steps;

    public bool IsPaused => false;

    public void Register(ResourcesId point) => _points[point.Uid] = point;

    public void Take(ResourcesId point, ThingUse use)
    {
        var row = table.Find(point.Resource);
        _instances.TryAdd(point.Uid, new(point.Uid, row.Uid) { Health = Math.Max(1, row.Health) });
        var instance = _instances[point.Uid];
        // The order matters: a growing point or the wrong tool loses no health. With a Health of
        // 3, the third blow brings it to 0 and yields.
        if (instance.Time > Ready || use != row.Types || --instance.Health > 0)
            return;
        point.Empty();
        instance.Time = Time.Now + row.Refresh;
        carried.Put(new(row.Item), Rng.RangeInclusive(row.Min, row.Max));
    }

    public void Step()
    {
        if (++_steps % StepsPerCheck != 0)
            return;
        foreach (var instance in _instances.Values)
            if (instance.Time > Ready && instance.Time <= Time.Now)
            {
                (instance.Time, instance.Health) = (Ready, table.Find(instance.Resource).Health);
                _points[instance.Instance].Full();
            }
    }

    private sealed record ResourceInstance(string Instance, string Resource)
    {
        /// <summary>When it will have grown back.</summary>
        public float Time { get; set; } = Ready;
        public int Health { get; set; }
    }
}
