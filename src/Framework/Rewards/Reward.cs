/*
 * Rewards as immutable values of a kind and an amount, where a random one also carries a
 * whole-number chance.
 */
namespace Brimora.Rewards;

public enum RewardType
{
    Coins,
    CoinsMedium,
    CoinsLarge,
    CoinsLarge1,
    CoinsLarge2,
    CoinsLarge3,
    CoinsLarge4,
    CoinsLarge5,
    CoinsLarge6,
}

public interface IReward
{
    RewardType Kind { get; }
    float Amount { get; }
}

public record Reward(RewardType Kind, float Amount) : IReward;

public sealed record RandomReward(RewardType Kind, float Amount, int Chance) : Reward(Kind, Amount);
