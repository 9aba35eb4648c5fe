using Engine.UI;

namespace Brimora.Localization;

public static class LocalizedLabels
{
    /// <summary>
    /// Makes the label show the text of a dotted key, in whatever language is current. Called again, it switches to
    /// another key and keeps the case.
    /// </summary>
    public static T Localized<T>(this T label, string key, TextCase textCase = TextCase.None)
        where T : Label
    {
        if (label.Get<TextLocalization>() is { } text)
            text.Set(key);
        else
            label.Carrying(new TextLocalization(key)).Add(new UiTextLocalization(textCase));
        return label;
    }
}
