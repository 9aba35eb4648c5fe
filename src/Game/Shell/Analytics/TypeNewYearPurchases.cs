/*
 * Kinds of New Year purchase, passed to the two New Year analytics hooks.
 */
namespace Driftwake.Shell.Analytics;

public enum TypeNewYearPurchases
{
    Hook,
    Skin,
    Video,
    Small,
    Big,
}
