using System.Globalization;

namespace Desktop.Windowing;

/// <summary>
/// The culture of the process, settled before anything asks for it. A locale that the system names but the runtime
/// does not know (an unknown language, or a known one with a calendar or other modifier it cannot take) makes the
/// runtime fall back to the invariant culture, but first it looks up the words of that failure in the very culture
/// it is failing to make, and ends the process before the game has said a word. With the invariant culture in place
/// for those words, the failure is only the fallback it was meant to be.
/// </summary>
internal static class UserCulture
{
    /// <summary>Null when the system's locale is the one in use; else what to write in the log about it.</summary>
    public static string? Settle()
    {
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var user = CultureInfo.InstalledUICulture;
        string? note = null;
        if (user.Name == "" && Named() is { } named)
        {
            // The language and country without the modifier often are a culture: Hebrew of Israel without its calendar.
            user = Predefined(named.Split('.', '@')[0].Replace('_', '-')) ?? CultureInfo.InvariantCulture;
            note =
                $"The system's locale \"{named}\" is unknown here; the game goes on in "
                + (user.Name == "" ? "the invariant culture." : $"{user.Name}.");
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = user;
            CultureInfo.CurrentCulture = user;
        }
        CultureInfo.CurrentUICulture = user;
        return note;
    }

    /// <summary>The locale that the system names for messages, where it names one other than the plain C locale.</summary>
    private static string? Named()
    {
        var named = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name));
        return named?.Split('.', '@')[0] is null or "C" or "POSIX" ? null : named;
    }

    private static CultureInfo? Predefined(string name)
    {
        try
        {
            return name == "" ? null : CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
