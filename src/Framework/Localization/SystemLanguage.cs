/*
 * Turns a culture name into one of the game's languages by splitting it at hyphens and underscores
 * and matching the parts from the first on. The two Chinese arms need the second part too:
 * "zh-Hant-TW" becomes zh, Hant, TW and gives ChineseTraditional, while a bare "zh" fits neither
 * and falls through to English. The other arms ignore the region, so "de-AT" and "de" both give
 * German. Matching is case-sensitive, so "DE" ends at English, as do an empty name and any
 * language without an arm.
 */
namespace Brimora.Localization;

public static class SystemLanguage
{
    /// <param name="culture">A name such as "de-AT" or "zh-Hant-TW".</param>
    public static Language Of(string culture) =>
        culture.Split('-', '_') switch
        {
            ["zh", "Hans" or "CN" or "SG", ..] => Language.ChineseSimplified,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
            ["be", ..] => Language.Belarusian,
            ["bg", ..] => Language.Bulgarian,
            ["ca", ..] => Language.Catalan,
            ["cs", ..] => Language.Czech,
            ["da", ..] => Language.Danish,
            ["nl", ..] => Language.Dutch,
            ["et", ..] => Language.Estonian,
            ["fi", ..] => Language.Finnish,
            ["fr", ..] => Language.French,
            ["de", ..] => Language.German,
            ["el", ..] => Language.Greek,
            ["it", ..] => Language.Italian,
            ["ja", ..] => Language.Japanese,
            ["ko", ..] => Language.Korean,
            ["lv", ..] => Language.Latvian,
            ["no" or "nb" or "nn", ..] => Language.Norwegian,
            ["pl", ..] => Language.Polish,
            ["pt", ..] => Language.Portuguese,
            ["ru", ..] => Language.Russian,
            ["sr" or "hr" or "bs" or "sh", ..] => Language.SerboCroatian,
            ["sk", ..] => Language.Slovak,
            ["sl", ..] => Language.Slovenian,
            ["es", ..] => Language.Spanish,
            ["sv", ..] => Language.Swedish,
            ["th", ..] => Language.Thai,
            ["tr", ..] => Language.Turkish,
            ["uk", ..] => Language.Ukrainian,
            ["vi", ..] => Language.Vietnamese,
            _ => Language.English,
        };
}
