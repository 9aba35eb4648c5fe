/*
 * Pairs a bonus's name with its percentage; Clear gives a nameless bonus of zero.
 */
namespace Driftwake.Crafting.Upgrades;

/// <param name="Count">A percentage.</param>
public sealed record Bonus(string Name, int Count)
{
    public static Bonus Clear => new("", 0);
}
