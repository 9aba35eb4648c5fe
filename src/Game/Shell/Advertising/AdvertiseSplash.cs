namespace Driftwake.Shell.Advertising;

/// <summary>Hides the game while an interstitial loads. Its own canvas keeps it over every scene.</summary>
public sealed class AdvertiseSplash : View
{
    public void Show()
    {
        Root.IsActive = true;
        Log.Info("************* SHOW SPLASH ***************");
    }

    public void Hide()
    {
        Root.IsActive = false;
        Log.Info("************* HIDE SPLASH ***************");
    }

    protected override Widget Build() => new Canvas(Theme.Cover()) { SortOrder = GuiOrder.Overlays }.Hidden();

    protected override void OnEnable() => Application.FocusChanged += OnFocus;

    protected override void OnDisable() => Application.FocusChanged -= OnFocus;

    private void OnFocus(bool focused)
    {
        if (focused)
            Hide();
    }
}
