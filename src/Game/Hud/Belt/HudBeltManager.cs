using Brimora.Levels;

namespace Driftwake.Hud.Belt;

/// <summary>Keeps a selection over the belt, and lets other parts of the game put a belt item in hand.</summary>
public sealed class HudBeltManager : HudPanel
{
    private const int None = -1;

    private readonly UIHudBeltPanel _view;
    private readonly CellContainer _belt;
    private readonly FindConstructionPlace _findConstructionPlace;
    private bool _isSwim;
    private Item? _needSelect;
    private int _markedOnLeaving = None;

    public HudBeltManager(
        UIHudBeltPanel view,
        CellContainer belt,
        HideBeltBar onHideBeltBar,
        Swimming onSwimming,
        ResetBuilding onResetBuilding,
        FindConstructionPlace findConstructionPlace,
        UnloadLevel unload
    )
        : base("Belt", view)
    {
        (_view, _belt, _findConstructionPlace) = (view, belt, findConstructionPlace);
        view.Initialize(belt.Storage);
        onSwimming.Listen(OnSwimming);
        onResetBuilding.Listen(view.Refresh);
        onHideBeltBar.Listen(OnHideBeltBar);
        unload.Listen(OnUnload);

        void OnUnload()
        {
            onSwimming.Unlisten(OnSwimming);
            onResetBuilding.Unlisten(view.Refresh);
            onHideBeltBar.Unlisten(OnHideBeltBar);
            unload.Unlisten(OnUnload);

            // The belt outlives the scene; a listener left on it would keep the whole old HUD alive.
            _belt.Unlisten(_view.Refresh);
        }
    }

    /// <summary>The index of a cell, or -1.</summary>
    public int ItemSelected { get; private set; }

    private Cell[] Cells => _belt.Storage.Cells;

    /// <summary>Selects the item when the HUD next comes to the top, if the belt can hold it.</summary>
    public void OnBelt(Item? item)
    {
        if (item is not null && (_belt.Contains(item.Uid) || !_belt.Full()))
            _needSelect = item;
    }

    public string GetSelectedItem() => Cells.ElementAtOrDefault(ItemSelected)?.Thing?.Uid.Uid ?? "";

    /// <summary>Whether the item lies in a cell that has an action button.</summary>
    public bool IsInHand(string uid) => Cells.Take(PlayerStorages.Hands).Any(cell => cell.Contains(uid));

    public void PressSelected()
    {
        if (ItemSelected != None)
            _view.PressCellButton(ItemSelected);
    }

    public bool PressOnItem(string uid) => _view.PressCellButton(uid);

    /// <summary>The weapon in the marked cell. Nothing is pressed.</summary>
    public WeaponModel? PressCellWeapon() => _view.PressCellWeapon();

    protected override void OnListen()
    {
        _belt.Listen(_view.Refresh);
        _view.Listen(OnBelt);
        if (_isSwim)
            return;

        OnBelt(_needSelect is { } item ? Array.FindIndex(Cells, cell => cell.Thing == item) : ItemSelected);
        _needSelect = null;
        _view.Refresh();
    }

    protected override void OnUnlisten()
    {
        _markedOnLeaving = Array.FindIndex(Cells, cell => cell.Selected);
        _belt.Unlisten(_view.Refresh);
        _view.Unlisten();
    }

    private void OnSwimming(bool isSwim) => _isSwim = isSwim;

    private void OnHideBeltBar(bool hide)
    {
        if (hide)
            Unlisten();
        else
            Listen();
    }

    private void OnBelt(int index)
    {
        if (index == None || !Cells[index].IsEmpty)
            ItemSelected = index;
        else if (ItemSelected != None && !FallBackFromEmptyCell())
            return;
        Select();
    }

    /// <returns>Whether there is anything to select anew.</returns>
    private bool FallBackFromEmptyCell()
    {
        if (Cells[ItemSelected].Thing is not { } selected)
            return (ItemSelected = Array.FindIndex(Cells, cell => !cell.IsEmpty)) != None;

        if (selected.Kind != ThingClass.Build)
            Log.Info("[HudBeltManager] OnBelt");
        return selected.Kind == ThingClass.Build;
    }

    /// <summary>
    /// The mark goes to the first cell; only the action buttons move it from there, and where they moved it to a hand
    /// cell that still holds a tool or a weapon it stays: that item is the one in hand, and a click on an enemy strikes
    /// with the marked one. The backpack and the chests clear the mark for their own selection while they are open, so
    /// the mark the HUD left with is the one it comes back to; taking it to the first cell instead left the spear drawn
    /// while a click on an enemy asked for a weapon.
    /// </summary>
    private void Select()
    {
        var marked = Array.FindIndex(Cells, cell => cell.Selected);
        if (marked == None)
            marked = _markedOnLeaving;
        _markedOnLeaving = None;
        var index =
            marked is > 0 and < PlayerStorages.Hands && Cells[marked].Thing is { Kind: not ThingClass.Build }
                ? marked
                : 0;
        _belt.Deselect();
        _belt.Select(index);
        if (Cells[index].Thing is { Kind: ThingClass.Build } piece)
            _findConstructionPlace.Fire(piece.Uid.Uid);
    }
}
