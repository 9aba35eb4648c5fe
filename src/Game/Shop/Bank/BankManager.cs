using Driftwake.Hud.Vitals;
using Driftwake.Raft.Replace;

namespace Driftwake.Shop.Bank;

/// <summary>The window round the shop. Its argument is the rubric to show first.</summary>
/// <remarks>The optional services are there only in the scenes that have a raft or a backpack.</remarks>
public sealed class BankManager(
    UIBankView view,
    List<IBank> panels,
    OnBack onBack,
    ReplaceSignals.Reset? resetReplace = null,
    AddBufferedItem? addBufferedItem = null,
    HealthManager? health = null
) : AbstractWindowManager(view), IRootWindow, IOpen<string>
{
    public bool IsOpen { get; private set; }

    private IBank Shop => Find(ModernShopManager.PanelUid);

    public IBank Find(string uid) => panels.Single(panel => panel.Uid == uid);

    public void Open(string rubric) => ModernShopManager.NeedOpenRubric = rubric;

    public override void Show()
    {
        resetReplace?.Fire();
        IsOpen = true;
        Shop.Attach(view.Main);
        health?.Attach(view.ShowTop());
        base.Show();
    }

    public override void Hide(Action? onComplete)
    {
        IsOpen = false;
        Shop.Detach();
        base.Hide(onComplete);
    }

    public override void Listen()
    {
        view.Listen(Close);
        Shop.Listen();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        Shop.Unlisten();
    }

    private void Close()
    {
        onBack.Fire();
        addBufferedItem?.Fire();
    }
}
