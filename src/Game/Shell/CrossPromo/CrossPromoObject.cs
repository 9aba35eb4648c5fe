/*
 * Shows a randomly chosen app once CrossPromoManager has its pictures. Awake hides the button and
 * wires its click, Update polls the manager and fills the button, and OpenApp follows the link of
 * the app last drawn.
 */
using Brimora.Utils;

namespace Driftwake.Shell.CrossPromo;

/// <summary>A banner for one of the maker's apps. It draws another whenever the language changes.</summary>
public sealed partial class CrossPromoObject : View
{
    [Inject]
    private readonly ILocalizationLanguage _language = null!;

    private UISimpleButton _body = null!;
    private Image _appIcon = null!;
    private Label _appName = null!;
    private Language _currentLanguage;
    private int _randomApp;

    protected override void Awake()
    {
        _body.SceneObject.IsActive = false;
        _body.Listen(OpenApp);
    }

    protected override void Update()
    {
        if (CrossPromoManager.Instance is not { IsLoaded: true } apps)
            return;
        // Awake left the button hidden, so the first draw happens even when the player's language
        // equals the field's default value.
        if (_body.SceneObject.IsActive && _currentLanguage == _language.CurrentLanguage)
            return;

        (_currentLanguage, _randomApp) = (_language.CurrentLanguage, Rng.Range(0, apps.GetCount()));
        D.Log($"[CrossPromoObject] App random index selected={_randomApp}");
        (_appIcon.Texture, _appName.Text) = (apps.GetPicture(_randomApp), apps.GetTitle(_randomApp));
        _body.SceneObject.IsActive = true;
    }

    private void OpenApp()
    {
        D.Log("[CrossPromoObject] CrossPromoClick, Start App");
        CrossPromoManager.Instance?.OpenAppLink(_randomApp);
    }
}
