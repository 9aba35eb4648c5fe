/*
 * Collects transactions in memory as they happen and, when DataManager asks, combines them with
 * the wallet's and settings' values of that moment.
 */
using Brimora.Timestamps;

namespace Brimora.Persistence.Cloud;

/// <summary>Gathers the wallet, its history and the settings into one record.</summary>
public sealed class SaveGameService(IPocket pocket, ITimestamp clock, IGameSettings settings)
{
    public const int Version = 1;

    private readonly List<Transaction> _transactions = [];
    private readonly List<SaveGame> _saves = [];

    /// <summary>
    /// The lists are copied, so a transaction added later does not appear in a snapshot already
    /// taken.
    /// </summary>
    public GameData BuildSnapshot() =>
        new()
        {
            Version = Version,
            Coins = pocket.Currency,
            Transactions = [.. _transactions],
            Saves = [.. _saves],
            MusicVolume = settings.Music,
            SoundVolume = settings.Sound,
            Language = settings.CurrentLanguage,
        };

    /// <summary>
    /// The time is read from the clock here, at the call. The cast checks no range: a number
    /// outside 0 to 3 is kept as it is.
    /// </summary>
    public void Transaction(int currency, string item, int price, int amount) =>
        _transactions.Add(
            new()
            {
                Timestamp = clock.Timestamp,
                Currency = (TransactionCurrency)currency,
                Item = item,
                Price = price,
                Amount = amount,
            }
        );
}
