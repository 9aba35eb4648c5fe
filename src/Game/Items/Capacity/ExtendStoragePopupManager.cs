namespace Driftwake.Items.Capacity;

/// <summary>Sells the next step of a chest. Growing it is up to the opener's first action.</summary>
public sealed class ExtendStoragePopupManager(UINotEnoughSpacePopup view, ExtensionCheckout checkout, OnBack onBack)
    : ExtensionPopupManager(view),
        IOpen<ExtendStoragePopupManager.Data>
{
    private string _type = "";

    public void Open(Data data) => Offer(data.Storage, _type = data.Type, data.Actions);

    public override void Listen() => Popup.Listen(OnClose, OnExtend, onVideo: null, onVideoOrDublons: null);

    private void OnExtend() => checkout.Pay(NextStep!, _type + "_extension", AfterExtension + OnClose);

    private void OnClose() => (OnEveryClose + onBack.Fire)();

    /// <param name="Actions">What to do once it is paid and, if there is a second, what to do whenever the popup closes.</param>
    /// <param name="Type">The storage's model in the extension table.</param>
    public sealed record Data(Action?[] Actions, IStorage Storage, string Type);
}
