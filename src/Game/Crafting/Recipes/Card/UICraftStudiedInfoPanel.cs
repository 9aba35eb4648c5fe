using Driftwake.Shop.Bank;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>The crafting window's right side: the card of a recipe, or until one is chosen, how to read the list.</summary>
public sealed class UICraftStudiedInfoPanel : AbstractPanel
{
    private Widget _chooseRecipePanel = null!;
    private Widget _oldPanel = null!;

    private readonly ShopInCraftView _shopInCraft = Create<ShopInCraftView>();

    public UICraftShowRecipePanel Card { get; } = Create<UICraftShowRecipePanel>();

    /// <summary>What to do when a study ends and when the game comes back. The card has no button for either.</summary>
    public (Action? OnStudyComplete, Action? OnResume) Study { get; private set; }

    /// <param name="onStudyComplete">Held for the caller that sees a study end; no widget of the card fires it.</param>
    /// <param name="onResume">Held for the caller that sees the game come back; no widget of the card fires it.</param>
    public void Listen(
        Action onCraft,
        Action onNotEnoughLevel,
        Action onStudy,
        Action onSpeedUpForGold,
        Action onSpeedUpForVideo,
        Action onStudyComplete,
        Action onResume
    )
    {
        Card.Listen(onCraft, onNotEnoughLevel, onStudy, onSpeedUpForGold, onSpeedUpForVideo);
        Study = (onStudyComplete, onResume);
    }

    public override void Unlisten()
    {
        Card.Listen(null, null, null, null, null);
        Study = (null, null);
    }

    public void ResetRecipe() => (_chooseRecipePanel.IsActive, Card.Root.IsActive) = (true, false);

    public void SetRecipe(string header, string description, Recipe recipe)
    {
        (_chooseRecipePanel.IsActive, Card.Root.IsActive) = (false, true);
        Card.Set(header, description, recipe);
    }

    public ShopInCraftView GetShopInCraft(bool tutorialDone)
    {
        (_shopInCraft.Root.IsActive, _oldPanel.IsActive) = (tutorialDone, !tutorialDone);
        return _shopInCraft;
    }

    /// <summary>What the card says until a recipe is chosen.</summary>
    public static Widget ChooseRecipe() =>
        Theme
            .Stack(
                Theme.Icon("crafting", Theme.HugeIcon),
                Theme.Heading("Crafting.Choose"),
                Theme.Paragraph("Crafting.Legend").Colored(Theme.Muted)
            )
            .Set(stack => stack.Justify = Align.Center)
            .Growing();

    protected override Widget Build()
    {
        _oldPanel = ChooseRecipe();
        _chooseRecipePanel = Theme.Panel(_oldPanel);
        _oldPanel.Parent!.AddChild(_shopInCraft.Root);
        return new Widget(_chooseRecipePanel, Card.Root.Hidden());
    }
}
