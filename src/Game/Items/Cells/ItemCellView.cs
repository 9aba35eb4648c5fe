namespace Driftwake.Items.Cells;

/// <summary>Draws one cell of a storage, and follows the wear of its item.</summary>
public abstract class ItemCellView(float size) : View
{
    private const float CountSize = 22;
    private const float DamageSize = 13;

    [Inject]
    private readonly WeaponModels _weapons = null!;

    private readonly Image _weaponMarker = Theme
        .Icon("damage_marker", 18)
        .Floating(Anchor.TopLeft, Theme.Tight)
        .Hidden();
    private Cell? _cell;

    protected CellFrame Frame { get; } = Theme.Cell(size);

    public virtual void Clear()
    {
        _cell = null;
        Frame.Show("").ShowDurability(0);
        _weaponMarker.IsActive = false;
    }

    /// <param name="fraction">What is left, 0 to 1. At 0 there is no bar.</param>
    public void RefreshHealth(float fraction) => Frame.ShowDurability(fraction);

    protected override Widget Build() => Frame.Holding(_weaponMarker);

    /// <param name="asWeapon">Shows the item's best damage in place of <paramref name="amount"/>.</param>
    protected void Paint(Cell cell, Item item, string amount, bool asWeapon)
    {
        _cell = cell;
        Frame.ShowItem(item, asWeapon ? $"{(int?)_weapons.Get(item.Uid.Uid)?.MaxDamage}" : amount);
        Frame.Amount.FontSize = asWeapon ? DamageSize : CountSize;
        Frame.Amount.At(asWeapon ? Anchor.TopLeft : Anchor.BottomRight, asWeapon ? (23, 5) : (6, 2));
        _weaponMarker.IsActive = asWeapon;

        RefreshHealth(cell.DurabilityPercent);
        if (cell.Durability > 0)
            cell.OnUpdateDurability = OnWear;
    }

    private void OnWear()
    {
        if (_cell is null || !IsAlive)
            return;

        if (_cell.IsBroken)
            Clear();
        else
            RefreshHealth(_cell.DurabilityPercent);
    }
}
