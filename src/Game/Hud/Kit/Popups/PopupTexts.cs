namespace Driftwake.Hud.Kit.Popups;

public static class PopupTexts
{
    public const string Attention = "Popups.Alert.Attention";

    extension(LocalizationManager texts)
    {
        /// <summary>A popup that has no header of its own gets the common one.</summary>
        public string PopupHeader(string uid) => texts.GetOr($"Popups.{uid}.Header", Attention);

        public string PopupDescription(string uid) => texts.Get($"Popups.{uid}.Description");

        public string GetOr(string key, string fallbackKey) =>
            texts.Get(key) is var text && !LocalizationManager.IsMissing(text) ? text : texts.Get(fallbackKey);
    }
}
