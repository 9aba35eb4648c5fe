namespace Brimora.Localization;

public static class LocalizationSignal
{
    /// <summary>Fires whenever the language is set, even to the one it was.</summary>
    public sealed class OnLanguageChanged : Signal;
}
