using Engine.Data;

namespace Brimora.AbTests;

[Table("framework/ab-test")]
public sealed class AbTestSetting
{
    public bool IsActive { get; init; }
    public TestType TypeTest { get; init; }
    public string TestName { get; init; } = "";
    public Group[] Groups { get; init; } = [];
}

/// <param name="Percent">A weight: the groups need not add up to 100.</param>
public sealed record Group(int Percent);

public enum TestType
{
    None,
    Quest,
    Craft,
    Simple,
}
