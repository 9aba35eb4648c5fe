namespace Brimora.Joys;

/// <summary>What the controls last wrote, for walking, looking and the map to read when they please.</summary>
public sealed class JoysPlayer
{
    private const float SensitivityBoost = 1.2f;

    /// <summary>A mouse reports how far it moved, which has no rim to stop at.</summary>
    private static readonly Curve Unbounded = new((0, 0), (4096, 4096));

    /// <summary>Reads back a fifth higher than it was set.</summary>
    public float Sensitivity
    {
        get => field * SensitivityBoost;
        set;
    } = 1;

    public IAxis Pitch { get; } = new Axis(Unbounded);
    public IAxis Yaw { get; } = new Axis(Unbounded);
    public Axis Straight { get; } = new();
    public Axis Sideways { get; } = new();
    public Axis Sprint { get; } = new();
    public Button Jump { get; } = new();
    public Button Crouch { get; } = new();
    public Button AutoAim { get; } = new();
}
