/*
 * Draws the icon and amount carried under the pointer. The cell where the drag began fills it,
 * shows it, moves its root and hides it again.
 */
using Brimora.Observables;

namespace Driftwake.Items.Cells;

/// <summary>The item that follows the pointer during a drag.</summary>
public sealed class UIDragItem : AbstractPanel
{
    public const string Uid = "DragItem";

    private const float Side = 76;

    private readonly Image _icon = Theme.Icon("", Side);
    private readonly Label _amount = Theme.Number(size: 22).OverWorld().Floating(Anchor.BottomRight);

    [Inject]
    private readonly ObserverManager _observers = null!;

    public void SetItem(string sprite, string amount) => (_icon.Sprite, _amount.Text) = (sprite, amount);

    public void Show() => _icon.IsActive = _amount.IsActive = true;

    /// <summary>
    /// Switches the two children, not the root, which stays as it is.
    /// </summary>
    public void Hide() => _icon.IsActive = _amount.IsActive = false;

    protected override Widget Build() =>
        new Widget(_icon.Hidden(), _amount.Hidden()) { SortOrder = GuiOrder.Overlays }
            .Sized(Side)
            .At(Anchor.Center)
            .ClickThrough();

    /// <summary>
    /// Hides the image when the screen state turns to None, even if no cell has put it down.
    /// </summary>
    protected override void Start() => _observers.GetObserver<ScreenState>(nameof(ScreenState)).Update += OnScreenState;

    private void OnScreenState(ScreenState state)
    {
        if (state == ScreenState.None)
            Hide();
    }
}
