using System.Globalization;
using Brimora.Levels;

namespace Brimora.Localization;

/// <summary>Texts in the current language. A lookup never raises: a miss gives one of the two constants.</summary>
public sealed class LocalizationManager(ILocalizationInternal localizationInternal) : ILocalization
{
    public const string EXEPTION = "Exception";
    public const string NO_TRANSLATE = "No Translations";

    public static bool IsMissing(string text) => text is EXEPTION or NO_TRANSLATE;

    /// <summary>A miss is not logged, so this serves to try a key that need not exist.</summary>
    public string Get(string domainKey) => localizationInternal.Get(domainKey);

    public string Get(string domain, string key, bool ignoreExeption = false) =>
        localizationInternal.Get(domain, key, ignoreExeption);

    public string Get(string domain, string key, Language language) => localizationInternal.Get(domain, key, language);

    /// <summary>The text of a whole dotted key, with the arguments in its {0}, {1} and so on, as <see cref="Fill"/> fills it.</summary>
    public string GetText(string domain, params object?[]? args)
    {
        var text = Get(domain);
        return args is { Length: > 0 } ? Fill(text, args, domain) : text;
    }

    /// <summary>
    /// The text with the values in its {0}, {1} and so on. A text whose braces don't make a format, or that asks for more
    /// values than it is given, is shown as it stands, and logged.
    /// </summary>
    /// <param name="name">What the log calls the text.</param>
    public static string Fill(string text, object?[] values, string name)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Warning($"[LocalizationManager] The text of {name} is not a valid format: {text}");
            return text;
        }
    }

    public void Listen(Action listener) => localizationInternal.OnLanguageChanged.Listen(listener);

    public void Unlisten(Action listener) => localizationInternal.OnLanguageChanged.Unlisten(listener);

    /// <summary>The language outlives a scene: what the scene built hears its changes only until it unloads.</summary>
    public void ListenUntil(UnloadLevel unload, Action listener) =>
        localizationInternal.OnLanguageChanged.ListenUntil(unload, listener);
}
