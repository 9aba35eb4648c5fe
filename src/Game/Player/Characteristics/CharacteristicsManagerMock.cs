namespace Driftwake.Player.Characteristics;

/// <summary>For the game-over scene, whose windows ask for the characteristics but never use them.</summary>
public sealed class CharacteristicsManagerMock : ICharacteristicManager
{
    private static NotSupportedException Unavailable => new("There are no characteristics outside the game scene.");

    public string GetAllInfo() => throw Unavailable;

    public ICharacteristic? GetCharacteristic(string uid) => throw Unavailable;

    public void Change(string uid, ChangesData data) => throw Unavailable;

    public void AddCharacteristic(string uid, int value) => throw Unavailable;

    public void Save() => throw Unavailable;

    public void Load() => throw Unavailable;

    public void New() => throw Unavailable;
}
