/*
 * Lists the rewards on offer and hands one over, restarting the wait only afterwards, so a
 * handover that throws leaves the wait unchanged.
 */
namespace Brimora.Rewards;

public sealed class RewardController(RewardStopwatch stopwatch, IRewardUtilizator utilizator, IRewardMagic magic)
{
    public long Delay => stopwatch.Delay;
    public bool IsDone => stopwatch.IsDone;

    public IReward[] GetRewards() => magic.Trick();

    public void Utilize(IReward reward)
    {
        utilizator.Utilize(reward);
        stopwatch.Reset(RewardStopwatch.UsualDelay);
    }
}
