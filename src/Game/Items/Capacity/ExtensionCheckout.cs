using Driftwake.Shell.Currency;

namespace Driftwake.Items.Capacity;

/// <summary>The ways of paying for one extension of a storage.</summary>
public sealed class ExtensionCheckout(DublonSignals dublons, WindowsController windows, OnBack onBack)
{
    public const string BackpackPlacement = "backpack_extension";
    public const string ChestPlacement = "chest_extension";

    private readonly OpenSignal<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data> _videoOrDublons =
        windows.Window<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>();

    public void Pay(StorageModel.Level step, string placement, Action onPaid, Action? onShort = null) =>
        dublons.DublonSubtract.Fire(step.Price, onPaid, onShort, placement);

    /// <summary>Only checks the balance. The payment that it is offered is dropped, because the confirmation pays.</summary>
    public void IfAffordable(StorageModel.Level step, string placement, Action confirm) =>
        dublons.DublonDelayedSubtract.Fire(step.Price, _ => confirm(), null, placement);

    /// <param name="extendAndClose">Must close the popup that this opens.</param>
    public void OfferVideoOrDublons(
        StorageModel.Level step,
        string placement,
        Action extendAndClose,
        Action? onDeclined = null
    ) =>
        _videoOrDublons.Fire(
            new(
                "NotEnoughSpace",
                step.Price,
                extendAndClose,
                () => Pay(step, placement, extendAndClose, onBack.Fire + onDeclined),
                onDeclined
            )
        );
}
