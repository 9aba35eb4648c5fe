using Brimora.Observables;
using Driftwake.Art.Sounds;
using Driftwake.Items.Queue;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>The plain crafting window's card: the chosen recipe, made at once from the belt and the backpack.</summary>
public sealed class CraftInfoManager(
    UICraftInfoPanel view,
    CraftingQueue queue,
    StackContainer container,
    LocalizationManager texts,
    RecipeSelect select,
    ItemCrafted itemCrafted,
    ObserverManager observers,
    AddExpirience addExpirience,
    StatisticsInc statisticsInc,
    CraftInfoManager.Transitions transitions
) : CraftingPanel("CraftInfo", view), ICrafting
{
    /// <summary>True while the queue makes an item of this card, so that the list holds still.</summary>
    private readonly Observable<bool> _isCrafting = observers.GetObservable<bool>("IsCrafting");

    /// <summary>Kept between openings of the window.</summary>
    private Recipe? _recipe;

    public override void Listen()
    {
        view.Listen(OnCraftStart, OnCraft);
        select.Listen(SetRecipe);
        itemCrafted.Listen(OnItemCrafted);
        Redraw();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        select.Unlisten(SetRecipe);
        itemCrafted.Unlisten(OnItemCrafted);
    }

    public void SetRecipe(Recipe recipe)
    {
        _recipe = recipe;
        Redraw();
    }

    private void Redraw()
    {
        if (_recipe is not { } recipe)
        {
            view.ResetRecipe();
            return;
        }

        view.SetRecipe(texts.Get(recipe.Uid, "Name"), texts.Get(recipe.Uid, "Description"), recipe, container);
        view.SetCraft(queue.Check(recipe, 1), HasRoomFor(recipe));
    }

    /// <summary>The list holds still while the button fills.</summary>
    private void OnCraftStart() => _isCrafting.SetValue(true);

    private void OnCraft()
    {
        if (_recipe is not { } recipe)
            return;
        // The backpack may have changed since the card was drawn.
        if (!queue.Check(recipe, 1))
        {
            if (!HasRoomFor(recipe))
                transitions.Alert.Fire("FullInventory");
            _isCrafting.SetValue(queue.Length > 0);
            Redraw();
            return;
        }

        _isCrafting.SetValue(true);
        queue.Apply(recipe, 1);
        Sfx.CraftDone.Play();
        addExpirience.Fire(recipe.Exp);
        statisticsInc.Fire("craft.item." + recipe.Uid);
        view.ShowHint(recipe.Result.Amount, recipe.Icon);
        // A hand craft is made at once, so the queue is empty again unless it was given timed work.
        _isCrafting.SetValue(queue.Length > 0);
        Redraw();
    }

    private void OnItemCrafted()
    {
        _isCrafting.SetValue(false);
        Redraw();
    }

    private bool HasRoomFor(Recipe recipe) => container.IsEnoughSpace(recipe.Result.Thing, recipe.Result.Amount);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
