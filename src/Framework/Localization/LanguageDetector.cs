namespace Brimora.Localization;

/// <summary>Keeps the current language, which starts as the offered one nearest to the system's.</summary>
public sealed class LanguageDetector : ILocalizationLanguage
{
    private readonly LocalizationSignal.OnLanguageChanged _onLanguageChanged;

    public LanguageDetector(
        Language[] languages,
        LanguageGroups groups,
        LocalizationSignal.OnLanguageChanged onLanguageChanged
    )
    {
        (AvailableLanguages, _onLanguageChanged) = (languages, onLanguageChanged);
        CurrentLanguage = groups.Choose(SystemLanguage.Of(Host.Current.Options.Culture), languages);
    }

    public Language[] AvailableLanguages { get; }

    public Language CurrentLanguage
    {
        get;
        set
        {
            field = value;
            _onLanguageChanged.Fire();
        }
    }

    private int Index => Array.IndexOf(AvailableLanguages, CurrentLanguage);

    public void NextLanguage() => CurrentLanguage = AvailableLanguages[(Index + 1) % AvailableLanguages.Length];

    /// <summary>
    /// One back, the count added when that falls below the first. From a language that is not on offer ("no index")
    /// that lands on the one before the last, and in a list of one outside the list: there the one language stays.
    /// </summary>
    public void PreviousLanguage()
    {
        var index = Index - 1;
        if (index < 0)
            index += AvailableLanguages.Length;
        CurrentLanguage = AvailableLanguages[Math.Max(index, 0)];
    }
}
