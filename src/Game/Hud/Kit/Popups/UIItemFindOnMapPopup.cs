/*
 * Shows an alert with an item cell in place of the sign.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Hud.Kit.Popups;

public sealed class UIItemFindOnMapPopup : UIAlertPopup
{
    private CellFrame _picture = null!;

    public void SetIcon(string icon, string background) => _picture.ShowBackdrop(background).Icon.SetSprite(icon);

    /// <summary>
    /// The base Build is not called, so _sign stays null and SetSign does nothing.
    /// </summary>
    protected override Widget Build() => Notice(_picture = Theme.Cell(Theme.HugeIcon));
}
