/*
 * Joins the backpack's grid with one side panel and ties both to the window's life. Open chooses
 * the side panel by uid and attaches it, so it has to run before Listen for that panel to get
 * input. Listen and Unlisten pass on to the window's view, the side panel and the grid, while
 * OnClose reports the exit and goes back. The grid outlives a single opening, so greyed cells and
 * the blink hook are undone on the way out.
 */
using Brimora.Levels;
using Driftwake.Hud.Vitals;
using Driftwake.Items.Cells;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Statistics;

namespace Driftwake.Items.Backpack;

/// <summary>The inventory window: the backpack's grid, and beside it whichever panel its opener names.</summary>
public sealed class BackpackManager : AbstractWindowManager, IRootWindow, IOpen<string>
{
    private readonly UIBackpackView _view;
    private readonly List<IBackpack> _panels;
    private readonly DragInventoryManagerExtendable _inventory;

    [Inject]
    private readonly Transitions _transitions = null!;

    [Inject]
    private readonly ScreenStateChange _screenStateChange = null!;

    [Inject]
    private readonly BackpackClose _backpackClose = null!;

    [Inject]
    private readonly StatisticsInc _statistics = null!;

    [Inject]
    private readonly InterstitialController _interstitial = null!;

    [Inject]
    private readonly HealthManager _health = null!;

    [Inject]
    private readonly LowStatusSignal _lowStatus = null!;

    private IBackpack? _active;
    /// <summary>
    /// True while the grid's ResetBlink listens to the back signal, so that it is hooked once and
    /// unhooked once.
    /// </summary>
    private bool _isBackHooked;

    [Inject]
    private readonly UnloadLevel _unloadLevel = null!;

    public BackpackManager(
        UIBackpackView view,
        List<IBackpack> panels,
        DragInventoryManagerExtendable inventory,
        UIDragItem dragItem
    )
        : base(view)
    {
        (_view, _inventory) = (view, inventory);
        // The grid has its own place in Main. Left in this list, it could be picked as its own
        // side panel.
        _panels = panels.FindAll(panel => panel != inventory);
        dragItem.Attach();
    }

    [Inject]
    private void Construct() => _unloadLevel.Listen(OnUnloadLevel);

    public void Open(string panelUid)
    {
        _active?.Detach();
        _inventory.Attach(_view.Main);
        // Throws unless exactly one panel has this uid.
        _active = _panels.Single(panel => panel.Uid == panelUid);
        _active.Attach(_view.Secondary);
        _interstitial.PreloadInBackpack();
    }

    public override void Listen()
    {
        _health.Attach(_view.ShowTop());
        _view.Listen(OnClose);
        _active?.Listen();
        _inventory.Listen();
        _lowStatus.Listen(OnLowStatus);
    }

    public override void Unlisten()
    {
        // An exception from unwiring is logged here and does not reach the caller.
        try
        {
            _view.Unlisten();
            _active?.Unlisten();
            _inventory.Unlisten();
            _lowStatus.Unlisten(OnLowStatus);
        }
        catch (Exception failure)
        {
            Log.Error($"Error in [BackpackManager.Unlisten] {failure}");
        }
    }

    public void OnClose()
    {
        MakeCellsAvailable();

        // The two drop containers count a statistic, and the two info panels fire nothing here.
        // Any other panel fires the close signal, as does having no panel at all, since a null uid
        // also passes the "is not" test.
        if (_active?.Uid is "DropContainer" or "DropContainerClosed")
            _statistics.Fire("dropcontainers.get");
        else if (_active?.Uid is not ("InventoryInfo" or "InventoryInfoNEW"))
            _backpackClose.Fire();

        _screenStateChange.Fire(ScreenState.None);
        _statistics.Fire("interface.backpack.exit");
        _transitions.Back.Fire();
        // Unhooked after Back has fired, so that this very firing still stops the blink. The other
        // way round, the cells would go on blinking.
        if (_isBackHooked)
            _transitions.Back.Unlisten(_inventory.ResetBlink);
        _isBackHooked = false;
    }

    /// <summary>The grid blinks what would help a low status; going back stops it.</summary>
    private void OnLowStatus(bool low, string statusUid)
    {
        // The signal can come several times before the screen closes, and the flag keeps the hook
        // single.
        if (!_isBackHooked)
            _transitions.Back.Listen(_inventory.ResetBlink);
        _isBackHooked = true;
    }

    /// <summary>The bonfire greys out what it cannot cook. The backpack outlives the scene, so that must not.</summary>
    private void MakeCellsAvailable()
    {
        if (_active?.Uid == "StationBonfire")
            _inventory.ResetAvailable();
    }

    /// <summary>A death or a scene change can end the screen without its close.</summary>
    private void OnUnloadLevel()
    {
        // Removes itself first, so it runs for one unload. It frees the cells again because
        // OnClose may not have run.
        _unloadLevel.Unlisten(OnUnloadLevel);
        MakeCellsAvailable();
    }

    public sealed record Transitions(OnBack Back);
}
