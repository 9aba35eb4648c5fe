/*
 * Runs the shop's panel: its tabs, the rubric that is open and the pause while it is attached. The
 * bank window drives it through Attach, Listen, Unlisten and Detach. Listen builds the tabs and
 * opens a rubric, and later clicks on tabs lead to OpenRubric as well, which fills the view with
 * rows. The tabs and the last open rubric are also used by the mail code, to refresh the counter
 * and to redraw after a letter is taken.
 */
using Brimora.Persistence;
using Driftwake.Items.Intake;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Splash;
using Driftwake.Shell.Store;
using Driftwake.Shop.Mail;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shop.Bank;

/// <summary>The shop's panel. Coins that are bought go to the purse, and all else to the mailbox.</summary>
public sealed partial class ModernShopManager(
    ModernShopView view,
    ModernShopData layout,
    LocalizationManager texts,
    IAPsDataBase catalogue,
    ItemDatabase items,
    MailManager mail,
    Loading loading,
    DublonSignals dublons,
    PauseSettings pauseSettings,
    MarketProxy market,
    BlockingTimers blockingTimers,
    IDataService dataService,
    ModernShopManager.Transitions transitions,
    AddItemGroup? addItemGroup = null
) : IBank
{
    public const string PanelUid = "RegularIAPs";

    private const string FreeRubric = "Free";

    private static readonly PerRun<string?> RubricToOpen = new();

    private List<RubricButton> _tabs = [];
    /// <summary>
    /// An index into the layout's rubrics. It outlives a closing of the panel, so the shop comes
    /// back to the same tab.
    /// </summary>
    private int _lastOpenRubric;

    /// <summary>The rubric that the shop shows when it next opens.</summary>
    public static string NeedOpenRubric
    {
        get => RubricToOpen.Value ?? "";
        set => RubricToOpen.Value = value;
    }

    public string Uid => PanelUid;

    /// <summary>While it is, the world's clock stands still.</summary>
    public bool IsAttached { get; private set; }

    public void Attach(SceneObject parent)
    {
        view.Attach(parent);
        // The assignment is also the argument, so the property and the signal carry the same
        // value.
        pauseSettings.Fire(IsAttached = true);
    }

    public void Detach()
    {
        view.Detach();
        // A purchase may have started the loading, which should not outlast the panel.
        loading.Stop();
        pauseSettings.Fire(IsAttached = false);
    }

    public void Listen()
    {
        // Tabs are later found by their rubric's index in the layout. Leaving out the crafting
        // page keeps the two in step only because that page comes last.
        _tabs = [.. layout.Rubrics.Where(rubric => rubric.Type != TypeModernShopRubric.ShopInCraft).Select(CreateTab)];
        view.SetTabs(_tabs);
        // Needs the tabs, which it searches for the mail one.
        RefreshMailCounter();
        // Must come before OpenRubric, whose cells read these widths.
        SetCellSizes();

        // A name that is not in the layout gives -1 and leaves the last open rubric as it was.
        if (layout.GetRubricPosition(NeedOpenRubric) is >= 0 and var wanted)
            _lastOpenRubric = wanted;
        // A request holds for one opening only.
        NeedOpenRubric = "";
        OpenRubric(_lastOpenRubric);
    }

    public void Unlisten() => view.Unlisten();

    private RubricButton CreateTab(ModernShopRubric rubric)
    {
        var tab = RubricButton.Create(rubric.Uid);
        tab.Set(rubric.Icon, texts.Get("Rubric", rubric.Uid).ToUpperInvariant());
        tab.SetLines(up: rubric.Uid == "Mail", bottom: rubric.Uid == "Best");
        tab.SetRedMark(rubric.Uid == FreeRubric && RedMarkerForModernShopManager.IsFreeBoxUnseen);
        if (rubric.Type == TypeModernShopRubric.Soon)
            tab.SetSoon(texts.Get("Rubric.Soon").ToLowerInvariant());
        tab.Listen(OnRubricClick, rubric.Uid);
        return tab;
    }

    private void OnRubricClick(string uid) => OpenRubric(layout.GetRubricPosition(uid));

    private void OpenRubric(int index)
    {
        var rubric = layout.Rubrics[index];
        // Leaves before anything is changed, so a tab marked as coming soon is neither selected
        // nor remembered.
        if (rubric.Type == TypeModernShopRubric.Soon)
            return;
        if (rubric.Uid == FreeRubric)
        {
            // Recorded outside the tab because the tabs are made anew at each Listen, which asks
            // again whether the mark is due.
            RedMarkerForModernShopManager.FreeRubricClicked = true;
            _tabs[index].SetRedMark(false);
        }

        _lastOpenRubric = index;
        foreach (var (i, tab) in _tabs.Index())
            tab.Select(i == index);
        // Mail rows come from the messages, and the rows of other rubrics from the layout's cells.
        view.SetRows(rubric.Type == TypeModernShopRubric.Mail ? MailRows() : CreateRows(index));
    }

    /// <summary>
    /// Gathers the signals that open the shop's popups, each with the type of data that its window
    /// takes.
    /// </summary>
    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNo = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
        public readonly OpenSignal<PurchaseDonePopupManager, Goods> PurchaseDone = windows.Window<
            PurchaseDonePopupManager,
            Goods
        >();
        public readonly OpenSignal<SuperboxManager, SuperboxWindowValue> SuperBoxWindow = windows.Window<
            SuperboxManager,
            SuperboxWindowValue
        >();
        public readonly OpenSignal<PurchasePopupManager, PurchasePopupValue> PurchasePopup = windows.Window<
            PurchasePopupManager,
            PurchasePopupValue
        >();
    }
}
