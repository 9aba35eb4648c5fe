namespace Brimora.Toolbox;

/// <summary>A timer that can be cut short, and that counts its last hundredth of a second as over.</summary>
public sealed class Countdown(float period) : Timer(period)
{
    public override bool Finished() => Remains() < 0.01f;

    public void Finish() => StartedAt = -Period;
}
