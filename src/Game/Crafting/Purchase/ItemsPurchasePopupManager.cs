/*
 * Holds a sum and an action from Open until the player answers; yes goes back and then runs the
 * action, while close and cancel only go back.
 */
using Brimora.Localization.Data;

namespace Driftwake.Crafting.Purchase;

/// <summary>A question about a sum of doubloons.</summary>
public class ItemsPurchasePopupManager(UIItemsPurchasePopup view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<ItemsPurchasePopupManager.Data>
{
    private Action? _onYes;

    public void Open(Data data)
    {
        _onYes = data.OnYes;
        view.SetCost(data.Value);
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onCancel: onBack.Fire, onOk: OnYes);

    private void OnYes()
    {
        // Read before going back, so that reopening the window during that call cannot swap the
        // action.
        var then = _onYes;
        onBack.Fire();
        then?.Invoke();
    }

    public sealed record Data(Action? OnYes, int Value);
}
