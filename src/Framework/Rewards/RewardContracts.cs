namespace Brimora.Rewards;

/// <summary>Knows what is on offer.</summary>
public interface IRewardMagic
{
    IReward[] Trick();
}

/// <summary>Hands a reward over.</summary>
public interface IRewardUtilizator
{
    void Utilize(IReward reward);
}
