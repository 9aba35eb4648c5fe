using Brimora.Persistence;
using Brimora.Timestamps;
using Brimora.Utils;

namespace Brimora.Rewards;

/// <summary>The wait for a daily reward. Offline it counts down by the device's clock, but only the server can end it.</summary>
public sealed class RewardStopwatch(
    IDataService dataService,
    ITimestamp datetime,
    OnTimeFetched onTimeFetched,
    RewardStopwatch.Settings settings
) : IInitializable, IDisposable
{
    public const string TimestampForReward = "brimora.Rewards.Timestamp";
    public const string TimestampOffset = "brimora.Rewards.TimestampOffset";

    /// <summary>For <see cref="Reset"/>: the wait that the settings give.</summary>
    public const long UsualDelay = -1;

    public const long CannotTell = -1;

    private const long ShortestOfflineDelay = 5;

    /// <summary>All in seconds.</summary>
    public sealed record Settings(
        float DelayToRefreshTimestampIfFail = 5,
        long FirstRewardDelay = 14400,
        long RewardDelay = 86400
    );

    public long LocalTime => TimeUtil.GetUtcSeconds();
    public bool IsDone => Delay == 0;

    /// <summary>Seconds until the reward is due, or <see cref="CannotTell"/>.</summary>
    public long Delay
    {
        get
        {
            var due = RewardTimestamp();
            if (datetime.IsValid)
                return Math.Max(0, due - datetime.Timestamp);

            var guess = dataService.GetLong(TimestampOffset) + due - LocalTime;
            return guess >= ShortestOfflineDelay ? guess : CannotTell;
        }
    }

    public void Initialize()
    {
        onTimeFetched.Listen(OnTimeFetched);
        datetime.Refresh();
    }

    public void Dispose() => onTimeFetched.Unlisten(OnTimeFetched);

    /// <summary>The server time at which the reward is due. The first call starts the first wait.</summary>
    public long RewardTimestamp()
    {
        if (dataService.Has(TimestampForReward))
            return dataService.GetLong(TimestampForReward);

        Reset(settings.FirstRewardDelay);
        return (datetime.Timestamp == RobustTimestamp.Unknown ? LocalTime : datetime.Timestamp)
            + settings.FirstRewardDelay;
    }

    public void Reset(long delay)
    {
        if (datetime.IsValid)
        {
            dataService.SetLong(
                TimestampForReward,
                datetime.Timestamp + (delay == UsualDelay ? settings.RewardDelay : delay)
            );
            StoreOffset();
        }
        datetime.Refresh();
    }

    private void OnTimeFetched(bool isValid, long timestamp)
    {
        if (isValid)
            StoreOffset();
        else
            datetime.Refresh(settings.DelayToRefreshTimestampIfFail);
    }

    private void StoreOffset() => dataService.SetLong(TimestampOffset, LocalTime - datetime.Timestamp);
}
