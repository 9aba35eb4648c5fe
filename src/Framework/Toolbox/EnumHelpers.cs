/*
 * Matches member names exactly, case included; unknown or numeric text gives the default.
 */
namespace Brimora.Toolbox;

public static class EnumHelpers
{
    public static T ToEnum<T>(string text, T defaultValue)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : defaultValue;
}
