/*
 * Groups characters in threes from the right, so that an insertion never shifts the positions
 * still to come.
 */
namespace Brimora.Utils;

public static class Helpers
{
    /// <summary>"1234567" becomes "1 234 567".</summary>
    public static string SetSpaces(string input)
    {
        const int group = 3;
        for (var at = input.Length - group; at > 0; at -= group)
            input = input.Insert(at, " ");
        return input;
    }
}
