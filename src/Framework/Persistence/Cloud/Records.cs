/*
 * Gives the shape of a saved snapshot, which SaveGameService fills and DataManager stores whole.
 */
namespace Brimora.Persistence.Cloud;

public sealed class GameData
{
    public int Version;
    public int Coins;
    public Transaction[] Transactions = [];
    public SaveGame[] Saves = [];
    public float MusicVolume = 1;
    public float SoundVolume = 1;
    public string Language = "en";
}

public sealed class SaveGame
{
    public string Uid = "";
    public string Data = "";
}

public sealed class Transaction
{
    public long Timestamp;
    public TransactionCurrency Currency;
    public string Item = "";
    public int Price;
    public int Amount;
}

/// <summary>
/// SaveGameService casts plain numbers to this, Coins being 0 and Gift 3, so reordering the members
/// would change what its callers record.
/// </summary>
public enum TransactionCurrency
{
    Coins,
    Money,
    Initial,
    Gift,
}
