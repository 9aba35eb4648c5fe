using Brimora.Toolbox;
using Engine.Rendering;

namespace Driftwake.Shell.CrossPromo;

/// <summary>Knows the maker's other apps, their pictures, and how often each has been offered. It outlives its scene.</summary>
public sealed partial class CrossPromoManager : Component
{
    public const int MAX_APPS = 10;
    public const string SAVE_SHOW = "shows.";

    private static readonly PerRun<CrossPromoManager?> Shared = new();

    [Inject]
    private readonly ILocalizationLanguage _language = null!;

    private readonly Dictionary<int, CrossPromoSprites> _sprite = [];
    private JsonParser.CrossPromo _crossPromoArray = new([]);

    public static CrossPromoManager? Instance => Shared.Value;

    /// <summary>The address of the server's folder, with its last slash.</summary>
    public string folderPath { get; init; } = "";

    public string formatImage { get; init; } = ".png";

    /// <summary>What comes before a package's id in the address of its store page.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Set once every picture of every app is there.</summary>
    public bool IsLoaded { get; private set; }

    public string Url => folderPath + "manifest2.json";

    /// <summary>The last two languages are never chosen.</summary>
    public static Language GetLanguageFromLanguageName(string text) =>
        Enum.GetValues<Language>()
            .SkipLast(2)
            .FirstOrDefault(language => JsonParser.CrossPromo.Names(text, language), Language.English);

    /// <summary>There is no way to ask, so no app is pressed on a player who may have it.</summary>
    public bool IsAppInstalled(string package) => true;

    public int GetCount() => Math.Min(_crossPromoArray.GetLength(), MAX_APPS);

    public int GetAllCount() => _crossPromoArray.Apps.Take(MAX_APPS).Sum(app => app.AppItems.Length);

    public int GetFrequency() => JsonParser.Instance.Frequency;

    public string GetNameImage(int n, Language language) => _crossPromoArray.GetPictures(n, language);

    public string GetUrlImage(int n, Language language) => folderPath + GetNameImage(n, language) + formatImage;

    public string GetTitle(int n) => _crossPromoArray.GetTitle(n, _language.CurrentLanguage);

    public string GetDescription(int n) => _crossPromoArray.GetDescription(n, _language.CurrentLanguage);

    public string GetPackage(int n) => _crossPromoArray.GetPackage(n);

    public string GetLink(int n) => _crossPromoArray.GetLink(n);

    /// <summary>In the player's language, or else the app's first.</summary>
    public Picture? GetPicture(int n) =>
        _sprite.GetValueOrDefault(n)?.Sprites is [var first, ..] all
            ? all.FirstOrDefault(each => each.Language == _language.CurrentLanguage, first).Sprite
            : null;

    /// <summary>The link comes from the server, so nothing but a web page is opened.</summary>
    public void OpenAppLink(int n)
    {
        var link = string.IsNullOrEmpty(GetLink(n)) ? StorePage + GetPackage(n) : GetLink(n);
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Application.OpenUrl(address.AbsoluteUri);
    }

    public string GetKey(string package) => $"{SAVE_SHOW}{JsonParser.Instance.Version}.{package}";

    public int GetShows(string package) => MathUtils.Parse(Preferences.Get(GetKey(package)), 0);

    public void SetShows(string package, int value)
    {
        Preferences.Set(GetKey(package), $"{value}");
        Preferences.Save();
    }

    /// <summary>A yes uses one up.</summary>
    public bool IsFreeImpressions(int n)
    {
        var shows = GetShows(GetPackage(n));
        if (shows >= _crossPromoArray.Apps[n].Impressions)
            return false;

        SetShows(GetPackage(n), shows + 1);
        return true;
    }

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            SceneObject.IsActive = false;
            SceneObject.Destroy();
            return;
        }

        Shared.Value = this;
        SceneObject.SetParent(Scene.Persistent.Top);
    }

    private sealed record CrossPromoSprite(Language Language, Picture Sprite);

    private sealed record CrossPromoSprites(List<CrossPromoSprite> Sprites);
}
