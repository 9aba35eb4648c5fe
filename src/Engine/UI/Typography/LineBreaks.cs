/*
 * Decides from two neighbouring characters alone whether a line may end between them, the first
 * rule that matches winning.
 */
using System.Text;

namespace Engine.UI.Typography;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters.</summary>
internal static class LineBreaks
{
    private const char NoBreakSpace = '\u00a0';
    private const string NeverFirst = "，。、！？：；）》」』】”’…％,.!?:;)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowed(Rune before, Rune after)
    {
        // A no-break space also counts as white space, so it has to be refused before the next
        // test allows it.
        if (Rune.IsWhiteSpace(after) || before.Value == NoBreakSpace)
            return false;
        if (Rune.IsWhiteSpace(before))
            return true;
        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        // "well-known" may break after its hyphen, but "-5" may not.
        return IsIdeographic(before) || IsIdeographic(after) || (before.Value == '-' && Rune.IsLetter(after));
    }

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xffef) or (>= 0x20000 and <= 0x3ffff);
}
