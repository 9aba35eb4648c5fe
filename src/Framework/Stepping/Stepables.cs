namespace Brimora.Stepping;

/// <summary>Asked right before each step. Steps that are missed while paused are not made up for.</summary>
public interface IPausable
{
    bool IsPaused { get; }
}

public interface IStepable : IPausable
{
    void Step();
}

public interface ILateStepable : IPausable
{
    void LateStep();
}

public interface IFixedStepable : IPausable
{
    void FixedStep();
}
