using Driftwake.Items.Cards.Notes;

namespace Driftwake.Items.StatusStorages;

/// <summary>Leads a player who can eat or drink no more from a station to the store that would help.</summary>
public abstract class StatusStoragePopupManager(UIGoToStatusStoragePopup view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<string>
{
    /// <summary>"FoodStorage" or "WaterStorage".</summary>
    protected string Uid { get; private set; } = "";

    protected abstract (string Header, string Description, string Button) TextKeys { get; }

    public void Open(string uid)
    {
        Uid = uid;
        view.Refresh(TextKeys.Header, TextKeys.Description, TextKeys.Button, uid);
    }

    public override void Listen() => view.Listen(OnOk, onBack.Fire);

    /// <summary>Runs while the station under the popup is still open.</summary>
    protected virtual void BeforeLeaving() { }

    protected abstract void GoOn();

    private void OnOk()
    {
        BeforeLeaving();
        // This popup, and the station under it.
        onBack.Fire();
        onBack.Fire();
        GoOn();
    }
}
