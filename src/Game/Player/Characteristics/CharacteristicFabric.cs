/*
 * Builds a plain value for a NotRange row, which never calls onChanged, and a scale otherwise.
 */
namespace Driftwake.Player.Characteristics;

public sealed class CharacteristicFabric
{
    public ICharacteristic Create(CharacteristicData data, Action<string> onChanged) =>
        data.NotRange ? new CharacteristicValue(data.Uid, data.Value) : new CharacteristicScale(data, onChanged);
}
