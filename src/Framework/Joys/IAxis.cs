namespace Brimora.Joys;

public interface IAxis
{
    /// <summary>The raw value after the response curve.</summary>
    float Value { get; }

    void Set(float value);
}
