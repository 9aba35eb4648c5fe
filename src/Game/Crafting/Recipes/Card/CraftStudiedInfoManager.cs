using Brimora.Stepping;
using Brimora.Utils;
using Driftwake.Islands;
using Driftwake.Player;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Save;
using Driftwake.Shop.Bank;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>The card of the chosen recipe: unlocks it, studies it and gives the order to craft it.</summary>
/// <remarks>
/// It leaves the sea map alone: the map closes itself before it asks for crafting, and a close from the card would
/// take the crafting window back off instead.
/// </remarks>
public sealed class CraftStudiedInfoManager(
    UICraftStudiedInfoPanel view,
    RecipeBook book,
    CraftOrders orders,
    StackContainer container,
    ItemDatabase items,
    PlayerManager playerManager,
    LocalizationManager texts,
    DublonSignals dublons,
    RecipeSelect select,
    RecipeStudyInProgress studyInProgress,
    OnBackFull onBackFull,
    CraftStudiedInfoManager.Transitions transitions
) : CraftingPanel("CraftStudiedInfo", view), ICrafting, IStepable
{
    private const float RefreshPeriod = 1;

    [Inject]
    private readonly ShopInCraftManager _shopInCraftManager = null!;

    /// <summary>The last one chosen. Every button is on the card of one, so none is pressed before there is one.</summary>
    private Recipe _recipe = null!;
    private string? _studying;

    /// <summary>The recipe of no study that the alert last told to wait, and the study it waits for.</summary>
    private (string Recipe, string Running)? _toldBusy;

    /// <summary>The recipe on the card, or the running study when the card opens on the choose panel.</summary>
    private string? _indexed;
    private float _nextTimeUpdate;

    /// <summary>The card has told that a study is running, and is to show that study afterwards.</summary>
    private bool _isPopup;

    public override bool IsPaused => base.IsPaused || _studying is null;

    public override void Listen()
    {
        _shopInCraftManager.CreateShop(view.GetShopInCraft(Lessons.AreOver));
        view.Listen(
            OnCraft,
            OnNotEnoughLevel,
            OnStudy,
            OnSpeedUpForGold,
            OnSpeedUpForVideo,
            onStudyComplete: OnResume,
            onResume: OnResume
        );
        select.Unlisten(SetRecipe);
        select.Listen(SetRecipe);
        FindRunningStudy();
        _indexed = _studying ?? _indexed;
        if (_isPopup && _studying is not null && items.GetRecipe(_studying) is { } running)
            SetRecipe(running);
        else
            view.ResetRecipe();
        _nextTimeUpdate = Time.Now + RefreshPeriod;
    }

    public override void Unlisten()
    {
        base.Unlisten();
        select.Unlisten(SetRecipe);
        _isPopup = false;
    }

    public void Step()
    {
        if (Time.Now < _nextTimeUpdate)
            return;
        _nextTimeUpdate += RefreshPeriod;
        var isShown = _recipe?.Uid == _studying;
        if (book.TimerOf(_studying!) <= Time.LocalNow.Ticks)
            FindRunningStudy();
        if (_recipe is not null && (isShown || _studying is null))
            SetRecipe(_recipe);
    }

    public void SetRecipe(Recipe recipe)
    {
        _recipe = recipe;
        _indexed = recipe.Uid;
        view.SetRecipe(texts.Get(recipe.Uid, "Name"), texts.Get(recipe.Uid, "Description"), recipe);
        switch (book.StateOf(recipe))
        {
            case RecipeState.LockedByBuilding:
                view.Card.SetCraft(container, alreadyHave: false, freeCraft: false);
                view.Card.SetRequiredBuilding(
                    SaveGameManager.SandboxEnabled
                        ? texts.Get("Lock.Sandbox.Building")
                        : $"{texts.Get("Recipe.Required")} {texts.Get(recipe.Requirement, "Name")}"
                );
                break;
            case RecipeState.LockedByLevel:
                view.Card.SetCraft(container, alreadyHave: false, book.IsFree(recipe));
                view.Card.SetNotEnoughLevel(
                    $"{texts.Get("RecipesStudied.Unlock.LevelRequired")} {recipe.Level + 1}",
                    recipe.UnlockCost
                );
                break;
            case RecipeState.Offered:
                view.Card.SetStudy(recipe.Time);
                // What takes no study starts at once, and is studied by the time the card is drawn again; while
                // another study runs, the player is told so, as for the study button, but once: the window puts the
                // recipe it was opened on back on the card after every popup, and telling again at each of those
                // drawings brought the alert back after every OK, close and Escape, with no way out of the window.
                if (RecipeBook.StudySeconds(recipe) == 0 && !WasToldBusy(recipe))
                    OnStudy();
                break;
            case RecipeState.UnderStudy:
                var seconds = book.SecondsLeft(recipe.Uid);
                view.Card.SetStudyInProgress(
                    seconds,
                    Cost.GetInt(seconds),
                    $"- {TimeUtil.GetHMSFromSecons(recipe.SpeedUpTime)}"
                );
                break;
            default:
                view.Card.SetCraft(container, book.IsOwned(recipe), book.IsFree(recipe));
                break;
        }
    }

    public void FocusOnButton(bool show) => view.Card.FocusOnButton(show);

    /// <summary>The study of the recipe on the card: the running one after opening, the chosen one after a choice.</summary>
    /// <remarks>
    /// Before the card has opened in this session it is the running study of the record: a study begun before a
    /// restart is still one that the player who leaves is reminded of.
    /// </remarks>
    public StudyTimers? GetStudyTimer() =>
        (_indexed ?? book.RunningStudy()) is { } uid && book.SecondsLeft(uid) is > 0 and var seconds
            ? new(uid, seconds)
            : null;

    private void FindRunningStudy()
    {
        _studying = book.RunningStudy();
        studyInProgress.Fire(_studying is not null);
    }

    private void OnStudyChanged()
    {
        FindRunningStudy();
        SetRecipe(_recipe);
    }

    /// <summary>Reads the running study again and redraws the card, which may have been left on an old state.</summary>
    private void OnResume()
    {
        FindRunningStudy();
        if (_recipe is not null)
            SetRecipe(_recipe);
    }

    private void OnStudy()
    {
        // Asks the record, not the running mark: a study of no time is still marked until the next refresh, and two
        // recipes of no time looked at within one second are both learned.
        if (book.RunningStudy() is { } running)
        {
            // In this order: opening the alert unlistens the card.
            transitions.Alert.Fire("StudyInProgress");
            _isPopup = true;
            _toldBusy = (_recipe.Uid, running);
            return;
        }

        book.EndStudyIn(_recipe.Uid, RecipeBook.StudySeconds(_recipe));
        // Marked running also when it took no time: the next refresh finds it done and says so.
        _studying = _recipe.Uid;
        studyInProgress.Fire(true);
        SetRecipe(_recipe);
    }

    private bool WasToldBusy(Recipe recipe) => book.RunningStudy() is { } running && _toldBusy == (recipe.Uid, running);

    private void OnNotEnoughLevel() => Buy(_recipe.UnlockCost, "recipe_buy", RecipeBook.Bought);

    private void OnSpeedUpForGold() =>
        Buy(Cost.GetInt(Math.Max(book.SecondsLeft(_recipe.Uid), 0)), "recipe_study_speedup", Time.LocalNow.Ticks);

    private void Buy(int price, string placement, long timer)
    {
        dublons.DublonSubtract.Fire(price, UnlockRecipe, null, placement);

        void UnlockRecipe()
        {
            book.SetTimer(_recipe.Uid, timer);
            playerManager.Save();
            OnStudyChanged();
        }
    }

    private void OnSpeedUpForVideo()
    {
        if (book.TimerOf(_recipe.Uid) is not { } end)
            return;
        book.SetTimer(_recipe.Uid, end - _recipe.SpeedUpTime * TimeSpan.TicksPerSecond);
        OnStudyChanged();
        view.Card.StartDisableTimer();
    }

    private void OnCraft()
    {
        var recipe = _recipe;
        orders.Craft(
            recipe,
            showHint: () => view.Card.ShowHint(recipe.Result.Amount, recipe.Icon),
            redraw: () => SetRecipe(recipe),
            clearScreen: onBackFull.Fire
        );
    }

    /// <param name="Receipt">The recipe's uid.</param>
    /// <param name="Time">The seconds that are left.</param>
    public sealed record StudyTimers(string Receipt, int Time);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
        public readonly OpenSignal<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue> Crafting =
            windows.Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>();
    }
}
