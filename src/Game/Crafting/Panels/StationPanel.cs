using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Panels;

/// <summary>One panel serves every station of its kind: it shows whichever is current as it is attached.</summary>
public abstract class StationPanel(string uid, AbstractPanel view) : CraftingPanel(uid, view)
{
    [Inject]
    private readonly StatisticsInc _statisticsInc = null!;

    [Inject]
    private readonly WindowsController _windows = null!;

    [Inject]
    private readonly ScreenStateChange _screenState = null!;

    [Inject]
    protected StationManager StationManager { get; init; } = null!;

    [Inject]
    protected LocalizationManager Texts { get; init; } = null!;

    protected StationInstance Instance { get; private set; } = null!;

    public override void Attach(SceneObject parent)
    {
        Instance = StationManager.Current;
        // A panel that follows another, such as the upgrade window, opens after the HUD has taken the screen back.
        _screenState.Fire(ScreenState.Station);
        base.Attach(parent);
    }

    /// <param name="level">Counted from 0.</param>
    protected string LevelText(int level) => Texts.GetText("Crafting.Level", level + 1);

    /// <summary>Counts something that the quests may ask for, such as "Bonfire.Cook.FishFried".</summary>
    /// <returns>The key counted.</returns>
    protected string Count(string deed, ThingType item)
    {
        var key = $"{Instance.Name}.{deed}.{item}";
        _statisticsInc.Fire(key);
        return key;
    }

    protected virtual void Alert(string uid) => _windows.Open<AlertPopupManager, string>(uid);
}
