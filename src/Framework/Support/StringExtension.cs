/*
 * Strips plain spaces only; tabs, line breaks and non-breaking spaces stay.
 */
namespace Brimora.Support;

public static class StringExtension
{
    public static string RemoveSpace(this string value) => value.Replace(" ", "");
}
