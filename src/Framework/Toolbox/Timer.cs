namespace Brimora.Toolbox;

/// <summary>A period of real seconds, which runs from start-up until it is first reset.</summary>
public class Timer(float period)
{
    public float Period { get; set; } = period;

    protected float StartedAt { get; set; }

    public void Reset() => StartedAt = Time.Real;

    public float Remains() => MathF.Max(Period - (Time.Real - StartedAt), 0);

    public virtual bool Finished() => Remains() == 0;
}
