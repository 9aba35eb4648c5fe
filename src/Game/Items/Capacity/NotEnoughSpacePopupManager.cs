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
    /// <summary>What waits on this popup's close, until it has run; it runs once, however the popup goes.</summary>
    private Action? _onLeave;

    public void Open(Action?[] actions)
    {
        // Opened again before it was closed, as when a second thing finds no room in the same moment: what the first
        // opening waits to do on its close still runs then.
        var waiting = _onLeave;
        Offer(backpack, ExtendableBackpackSettings.Backpack, actions);
        _onLeave = waiting + OnEveryClose;
    }

    public override void Listen() => Popup.Listen(OnClose, OnExtend, OnBuyVideo, OnBuyVideoOrDublons);

    /// <summary>
    /// A window such as the backpack or the quests, opened over this popup, takes it off the stack without a press of
    /// its close; what waits on that close must run all the same, or the things that wait for room (a quest's start
    /// items among them) would stay in the intake, neither carried nor mailed.
    /// </summary>
    public override void Hide(Action? onComplete)
    {
        base.Hide(onComplete);
        Leave();
    }

    private void Leave()
    {
        var then = _onLeave;
        _onLeave = null;
        then?.Invoke();
    }

    public void OnYes() => OnEnoughDublons();

    public void OnVideoSucces() => OnEnoughDublons();

    private void OnClose()
    {
        transitions.Back.Fire();
        Leave();
    }

    private void OnExtend() => checkout.Pay(NextStep!, ExtensionCheckout.BackpackPlacement, OnEnoughDublons);

    private void OnBuyVideo() => transitions.YesNoPopup.Fire(new("CellVideo", OnYes));

    private void OnBuyVideoOrDublons()
    {
        // The popup steps aside for the offer and is not left yet: its close comes after the offer's.
        var then = _onLeave;
        _onLeave = null;
        transitions.Back.Fire();
        _onLeave = then;
        // Found things stay in the intake's buffer, to be offered again after the bank; bought things must not wait.
        checkout.OfferVideoOrDublons(NextStep!, ExtensionCheckout.BackpackPlacement, OnEnoughDublons, intake.Mail);
    }

    private void OnEnoughDublons()
    {
        inventoryNext.Fire();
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
