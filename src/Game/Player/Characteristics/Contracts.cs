namespace Driftwake.Player.Characteristics;

public interface IMinMax
{
    string Name { get; }
    int Max { get; }
    int Min { get; }
}

public interface ICharacteristic : IMinMax
{
    int Value { get; }

    /// <summary>The named interval that holds the value, if any does.</summary>
    Interval? CurrentState { get; }

    void Change(ChangesData data);
}

/// <summary>The player's integer measures by uid: the three statuses, temperature, armour and the hour.</summary>
public interface ICharacteristicManager
{
    string GetAllInfo();

    /// <summary>A miss is logged.</summary>
    ICharacteristic? GetCharacteristic(string uid);

    void Change(string uid, ChangesData data);

    /// <summary>Does nothing when the uid is there already.</summary>
    void AddCharacteristic(string uid, int value);

    void Save();

    /// <summary>Acts once in a scene.</summary>
    void Load();

    void New();
}
