/*
 * Holds the promoted apps and answers for them by index, in a given language. The picture, title
 * and description go through ItemOf, which finds the right entry with GetAppIndex and Names. An
 * index is only a position in the list: after Shuffle or RemoveAllDisabled the same number may
 * mean another app.
 */
using Brimora.Toolbox;

namespace Driftwake.Shell.CrossPromo;

public sealed partial class JsonParser
{
    /// <summary>The promoted apps, by index.</summary>
    public sealed class CrossPromo(List<CrossPromoItem> apps)
    {
        public List<CrossPromoItem> Apps => apps;

        /// <summary>The entry for that language, or else the first.</summary>
        public static int GetAppIndex(AppItem[] items, Language language) =>
            Math.Max(Array.FindIndex(items, item => Names(item.Language, language)), 0);

        /// <summary>A code names a language when their first two letters agree, so "es" is Estonian.</summary>
        public static bool Names(string code, Language language) =>
            code.Length >= 2 && language.ToString().StartsWith(code[..2], StringComparison.OrdinalIgnoreCase);

        public int GetLength() => apps.Count;

        public string GetPackage(int n) => apps[n].Package;

        public string GetLink(int n) => apps[n].Link;

        public bool IsEnabled(int n) => apps[n].Enabled;

        public void SetEnabled(int n, bool enabled) => apps[n].Enabled = enabled;

        /// <summary>
        /// Enabled is false until something sets it, so the flags have to be settled before this
        /// call, or the apps go.
        /// </summary>
        public void RemoveAllDisabled() => apps.RemoveAll(app => !app.Enabled);

        public string GetPictures(int n, Language language) => ItemOf(n, language).Picture;

        public string GetTitle(int n, Language language) => ItemOf(n, language).Title;

        public string GetDescription(int n, Language language) => ItemOf(n, language).Description;

        public void Shuffle() => MathUtils.Shuffle(apps);

        /// <summary>
        /// Without a match GetAppIndex gives 0, the first entry; an app with no entries at all gets
        /// a blank AppItem, so its texts are empty. An n outside the list throws.
        /// </summary>
        private AppItem ItemOf(int n, Language language) =>
            apps[n].AppItems.ElementAtOrDefault(GetAppIndex(apps[n].AppItems, language)) ?? new();
    }
}
