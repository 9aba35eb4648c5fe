using Driftwake.Art.Sounds;

namespace Driftwake.Shop.Receipts;

/// <param name="IsSuperBox">Wins over <paramref name="IsMoney"/> in choosing the words.</param>
/// <param name="Quantity">0 shows none.</param>
public sealed record PurchasePopupValue(
    bool IsMoney,
    bool IsBigIcon,
    string Icon,
    bool IsSuperBox = false,
    int Quantity = 0
);

/// <summary>Shows what was just received, and says where it went.</summary>
public sealed class PurchasePopupManager(UIPurchasePopup view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<PurchasePopupValue>
{
    public void Open(PurchasePopupValue value)
    {
        var words =
            value.IsSuperBox ? "Receipt.Prize"
            : value.IsMoney ? "Receipt.Coins"
            : "Receipt.Items";
        view.Set(value.Icon, value.IsBigIcon, value.Quantity, words);
        (value.IsMoney ? Sfx.Coins : Sfx.CraftDone).Play();
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: onBack.Fire);
}
