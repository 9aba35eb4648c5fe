using Driftwake.Art.Sounds;
using Driftwake.Items.Intake;

namespace Driftwake.Items.Capacity;

/// <summary>Offers a larger backpack. It is opened with what to do after an extension, and what to do whenever it closes.</summary>
public sealed class NotEnoughSpacePopupManager(
    UINotEnoughSpacePopup view,
    [Inject("backpack")] IStorage backpack,
    InventoryNext inventoryNext,
    ExtensionCheckout checkout,
    InventoryObserver intake,
    NotEnoughSpacePopupManager.Transitions transitions
) : ExtensionPopupManager(view), IOpen<Action?[]>
{
    public void Open(Action?[] actions) => Offer(backpack, ExtendableBackpackSettings.Backpack, actions);

    public override void Listen() => Popup.Listen(OnClose, OnExtend, OnBuyVideo, OnBuyVideoOrDublons);

    public void OnYes() => OnEnoughDublons();

    public void OnVideoSucces() => OnEnoughDublons();

    private void OnClose() => (transitions.Back.Fire + OnEveryClose)();

    private void OnExtend() => checkout.Pay(NextStep!, ExtensionCheckout.BackpackPlacement, OnEnoughDublons);

    private void OnBuyVideo() => transitions.YesNoPopup.Fire(new("CellVideo", OnYes));

    private void OnBuyVideoOrDublons()
    {
        transitions.Back.Fire();
        // Found things stay in the intake's buffer, to be offered again after the bank; bought things must not wait.
        checkout.OfferVideoOrDublons(NextStep!, ExtensionCheckout.BackpackPlacement, OnEnoughDublons, intake.Mail);
    }

    private void OnEnoughDublons()
    {
        inventoryNext.Fire();
        Sfx.Equip.Play();
        AfterExtension?.Invoke();
        OnClose();
    }

    public sealed class Transitions(WindowsController windows, OnBack back)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNoPopup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
        public readonly OpenSignal<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data> VideoOrDublons =
            windows.Window<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>();
        public readonly OnBack Back = back;
    }
}
