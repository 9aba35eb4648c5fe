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
    /// From a language that is not on offer it goes to the last, as from the first: stepping back from "no index"
    /// would land on the one before the last, and outside a list of one.
    /// </summary>
    public void PreviousLanguage() => CurrentLanguage = AvailableLanguages[Index > 0 ? Index - 1 : ^1];
}
