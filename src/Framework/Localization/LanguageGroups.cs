using Engine.Data;

namespace Brimora.Localization;

public sealed record LanguageGroup(Language[] Desire, Language Substitution);

/// <summary>Which language comes closest for a player whose own is not offered.</summary>
[Table("framework/language-groups")]
public sealed class LanguageGroups
{
    /// <summary>Groups may point at each other in a circle.</summary>
    private const int MaxSubstitutions = 10;

    public LanguageGroup[] Groups { get; init; } = [];

    public Language Choose(Language desired, Language[] available)
    {
        for (var i = 0; i < MaxSubstitutions && !available.Contains(desired); i++)
            desired = Groups.FirstOrDefault(group => group.Desire.Contains(desired))?.Substitution ?? Language.English;
        return available.Contains(desired) ? desired : Language.English;
    }
}
