/*
 * Shows a recipe's heading and result above whichever sub-panels fit its state: ready to craft, to
 * be studied, being studied or locked. Set gives the recipe first; then one of SetCraft, SetStudy,
 * SetStudyInProgress, SetNotEnoughLevel or SetRequiredBuilding picks the state. Each of these goes
 * through ShowOnly, which switches off the sub-panels of the former state, and then fills its own.
 * Button presses go straight from the sub-panels to the callbacks given to Listen.
 */
using Driftwake.Items.Slots;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>A recipe over the sub-panel of its state.</summary>
public sealed class UICraftShowRecipePanel : View
{
    private readonly Label _header = Theme.Title().Centered();
    private readonly Label _description = Theme.Paragraph().Colored(Theme.Muted);
    private readonly UIUpgradableResultSlot _resultSlot = Create(new UIUpgradableResultSlot(Theme.HugeIcon));
    private readonly UIHintSlot _hint = Create<UIHintSlot>();
    private readonly CraftStudiedCraftSubPanel _craft = Create<CraftStudiedCraftSubPanel>();
    private readonly CraftStudiedStudySubPanel _study = Create<CraftStudiedStudySubPanel>();
    private readonly CraftStudiedStudyInProgressSubPanel _studyInProgress =
        Create<CraftStudiedStudyInProgressSubPanel>();
    private readonly CraftStudiedNotEnoughLevelSubPanel _notEnoughLevel = Create<CraftStudiedNotEnoughLevelSubPanel>();
    /// <summary>
    /// Kept from Set because SetCraft and SetStudyInProgress read it later; it is null until then,
    /// so Set must run before them.
    /// </summary>
    private Recipe _recipe = null!;

    public void Listen(
        Action? onCraft,
        Action? onNotEnoughLevel,
        Action? onStudy,
        Action? onSpeedUpForGold,
        Action? onSpeedUpForVideo
    )
    {
        _craft.Listen(onCraft);
        _notEnoughLevel.Listen(onNotEnoughLevel);
        _study.Listen(onStudy);
        _studyInProgress.Listen(onSpeedUpForGold, onSpeedUpForVideo);
    }

    /// <summary>
    /// Changes the heading and result only. The sub-panels still show the former recipe's state
    /// until one of the state methods is called.
    /// </summary>
    public void Set(string header, string description, Recipe recipe)
    {
        (_header.Text, _description.Text, _recipe) = (header, description, recipe);
        _resultSlot.Set(recipe.Result.Item, 0);
    }

    public void SetCraft(StackContainer container, bool alreadyHave, bool freeCraft)
    {
        ShowOnly(_craft);
        _craft.SetCraft(_recipe, container, alreadyHave, freeCraft);
    }

    public void SetStudy(int seconds)
    {
        ShowOnly(_study);
        _study.Set(seconds);
    }

    /// <summary>
    /// Takes the seconds left; the length of the whole study comes from the recipe's Time, and the
    /// two together give the progress bar its share.
    /// </summary>
    public void SetStudyInProgress(int seconds, int cost, string time)
    {
        ShowOnly(_studyInProgress);
        _studyInProgress.Set(seconds, _recipe.Time, cost, time);
    }

    /// <summary>
    /// A level lock can be bought off, so its cost is passed on and the unlock button appears.
    /// </summary>
    public void SetNotEnoughLevel(string text, int cost) => ShowLock(text, cost);

    /// <summary>
    /// Money cannot replace a missing building, so the null cost hides the unlock button and leaves
    /// only the text.
    /// </summary>
    public void SetRequiredBuilding(string text) => ShowLock(text, cost: null);

    public void ShowHint(int count, string icon) => _hint.Show(count, icon);

    public void StartDisableTimer() => _studyInProgress.StartDisableTimer();

    public void FocusOnButton(bool show) => _craft.FocusOnButton(show);

    protected override Widget Build() =>
        Theme.Panel(
            Theme.Stack(new Widget(_resultSlot, _hint.Root.Floating(Anchor.Center))).Spaced(new(Top: Theme.Gap)),
            _header,
            _description,
            new Spacer(),
            _craft,
            _study,
            _studyInProgress,
            _notEnoughLevel
        );

    /// <summary>
    /// Keeps the craft sub-panel in view beside the lock, but without its buttons, so that a locked
    /// recipe cannot be made from it.
    /// </summary>
    private void ShowLock(string text, int? cost)
    {
        ShowOnly(_craft, _notEnoughLevel);
        _craft.HideButtons();
        _notEnoughLevel.Set(text, cost);
    }

    /// <summary>
    /// Goes through all four sub-panels, switching on those passed in and off the others, so no
    /// caller has to know which state came before. A new sub-panel must be added to this array, or
    /// it would stay as it was.
    /// </summary>
    private void ShowOnly(params View[] shown)
    {
        foreach (var panel in (View[])[_craft, _study, _studyInProgress, _notEnoughLevel])
            panel.Root.IsActive = shown.Contains(panel);
    }
}
