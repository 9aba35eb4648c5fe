/*
 * Holds an unbounded number: Change adds the step whatever its type or goal, and both limits
 * simply follow the value.
 */
namespace Driftwake.Player.Characteristics;

public sealed class CharacteristicValue(string name, int value) : ICharacteristic
{
    public string Name => name;
    public int Value { get; private set; } = value;
    public int Max => Value;
    public int Min => Value;
    public Interval? CurrentState => null;

    public void Change(ChangesData data) => IncValue(data.Value);

    public void IncValue(int increment) => Value += increment;
}
