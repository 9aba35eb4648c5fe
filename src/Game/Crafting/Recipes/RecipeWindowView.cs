/*
 * Gives a window three empty widgets that panels are attached to: the list in Main, the card in
 * Secondary and the status bar on top. A subclass calls Frame from its Build, which also assigns
 * _close, so Listen and Unlisten need the window to be built first.
 */
using Driftwake.Hud.Vitals;
using Driftwake.Shell.Channel;

namespace Driftwake.Crafting.Recipes;

/// <summary>A list of recipes beside the panel that works on the chosen one, under the player's status bar.</summary>
public abstract class RecipeWindowView : AbstractWindowPrefab
{
    private readonly Widget _top = new() { Name = "Top" };
    private UISimpleButton _close = null!;

    protected Widget Main { get; } = new() { Name = "Main" };
    protected Widget Secondary { get; } = new() { Name = "Secondary" };

    public void Listen(Action onClose)
    {
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten() => _close.Unlisten();

    public void AttachRecipes(IPanel panel) => panel.Attach(Main);

    public void AttachInfo(IPanel panel) => panel.Attach(Secondary);

    public void AttachTop(HealthManager healthManager) => healthManager.Attach(_top);

    protected WindowFrame Frame(string title) =>
        Theme.Window(title, out _close, Theme.Columns(Main, Secondary)).WithHeader(_top).Large();

    protected override void OnEnable()
    {
        // The banner stays hidden while the window is enabled; OnDisable brings it back.
        Sdk.hideBanner();
        Sdk.showInter();
    }

    protected override void OnDisable() => Sdk.showBanner();
}
