/*
 * Fetches the list of apps and their pictures. Start requests the manifest; OnManifest parses it
 * and fills _sprite from disk, or else drops the disabled apps and lets OnJsonLoaded request
 * pictures, which OnImage saves and counts. IsLoaded tells the banner and the window starter when
 * they may begin.
 */
using Brimora.Utils;
using Engine.Rendering;

namespace Driftwake.Shell.CrossPromo;

public sealed partial class CrossPromoManager
{
    private readonly CrossPromoOnDisk _crossPromoOnDisk = new();
    private readonly List<Routine> _requests = [];
    private int _countLoadingSprites;

    public bool IsFetching => _requests.Exists(request => request.IsRunning);

    protected override void Start() =>
        _requests.Add(StartRoutine(Downloader.LoadingResource(Url, (string json) => OnManifest(json))));

    private static void Note(string line) => D.Plain(line).Green().Log();

    private void OnManifest(string json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        var parser = JsonParser.Instance;
        Note($"[CrpssPromoManager] Loaded json={json}");
        if (!parser.TryParseJson(json))
            return;

        _crossPromoArray = parser.crossPromo;
        Note($"[CrpssPromoManager] Parse json ok. count apps={GetCount()}");
        Note($"[CrpssPromoManager] Ver={parser.Version}");
        // IsSameVersion stores a new version while comparing, so the disk is skipped now and tried
        // on the next run. One missing picture there makes LoadFromDisk fail, and control goes on
        // to the download.
        IsLoaded = _crossPromoOnDisk.IsSameVersion(parser.Version) && LoadFromDisk();
        if (IsLoaded || GetCount() == 0)
            return;

        // IsAppInstalled answers true for each package, so each app visited here is disabled.
        for (var n = 0; n < GetCount(); n++)
            _crossPromoArray.SetEnabled(n, !IsAppInstalled(GetPackage(n)));
        // Removal shifts the indices by which _sprite is keyed, so it has to come before the
        // requests.
        _crossPromoArray.RemoveAllDisabled();
        Note($"[CrpssPromoManager] count apps after removed disabled={GetCount()}");
        OnJsonLoaded();
    }

    private IEnumerable<Language> LanguagesOf(int n) =>
        _crossPromoArray.Apps[n].AppItems.Select(item => GetLanguageFromLanguageName(item.Language));

    private bool LoadFromDisk()
    {
        for (var n = 0; n < GetCount(); n++)
        {
            Note($"[CrossPromoManager] load sprite from disk={n + 1}/{GetCount()}");
            _sprite[n] = new([]);
            foreach (var language in LanguagesOf(n))
            {
                if (_crossPromoOnDisk.LoadPicture(GetNameImage(n, language)) is not { } image)
                    return false;
                _sprite[n].Sprites.Add(new(language, image));
            }
        }
        return true;
    }

    private void OnJsonLoaded()
    {
        for (var n = 0; n < GetCount(); n++)
        {
            // Starts afresh, since a disk load that gave up midway may have left pictures here.
            _sprite[n] = new([]);
            foreach (var language in LanguagesOf(n))
            {
                Note($"[CrossPromoManager] start load sprite ={n + 1}/{GetCount()}");
                if (CrossPromoOnDisk.IsPlainName(GetNameImage(n, language)))
                    _requests.Add(
                        StartRoutine(Downloader.LoadingResource(GetUrlImage(n, language), n, language, OnImage))
                    );
            }
        }
    }

    private void OnImage(Picture image, int n, Language language)
    {
        _crossPromoOnDisk.SavePicture(GetNameImage(n, language), image);
        _sprite[n].Sprites.Add(new(language, image));
        // Counts pictures, not apps: two apps with three and two languages need five, and the
        // fifth sets IsLoaded.
        IsLoaded = ++_countLoadingSprites >= GetAllCount();
        Note($"[CrossPromoManager] loaded sprite ={_countLoadingSprites}/{GetCount()}");
    }
}
