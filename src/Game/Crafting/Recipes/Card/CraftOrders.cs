using Driftwake.Art.Sounds;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Hud.Belt;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Intake;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>Carries out a craft. The ingredients are taken only once the item is in hand, or as each piece is placed.</summary>
public sealed class CraftOrders(
    RecipeBook book,
    StackContainer container,
    Builder builder,
    HudBeltManager belt,
    TryRemoveItems removeItems,
    AddItemGroup addItems,
    AddExpirience addExpirience,
    StatisticsInc statisticsInc,
    FindConstructionPlace findConstructionPlace,
    CraftBuilding craftBuilding,
    ReplaceSignals replaceSignals,
    CraftStudiedInfoManager.Transitions transitions
)
{
    private const int SandboxPieces = 1000;

    /// <summary>The tab whose pieces are placed one after another for as long as the ingredients last.</summary>
    private const string SeriesTab = "Raft";

    /// <param name="showHint">Shows what the craft gave, before it is counted.</param>
    /// <param name="redraw">Draws the card again once the craft is counted.</param>
    /// <param name="clearScreen">Closes every window above the HUD, before a building piece is placed.</param>
    public void Craft(Recipe recipe, Action showHint, Action redraw, Action clearScreen)
    {
        // Settled now: a free station stays free although it stands by the time it would be paid for.
        Ingredient[] price =
            SaveGameManager.SandboxEnabled || book.IsFree(recipe)
                ? []
                : [.. recipe.Ingredients.Where(need => need.Item is not null)];
        Action order =
            recipe.Result.Item.Kind == ThingClass.Build
                ? () => Place(recipe, price, clearScreen)
                : () => Give(recipe, price, showHint, redraw);
        removeItems.Fire(new(price, order, "buy.ingridients.craft"));
    }

    private void Place(Recipe recipe, Ingredient[] price, Action clearScreen)
    {
        var pieces = new Cell(recipe.Result.Item, PiecesFor(recipe));
        clearScreen();
        findConstructionPlace.Fire(recipe.Result.Thing.Uid);
        craftBuilding.Fire(pieces, OnBuildSucces, OnBuildCancel, null);
        replaceSignals.CraftBuilding.Fire();

        void OnBuildSucces()
        {
            addExpirience.Fire(recipe.Exp);
            container.Take(price);
            statisticsInc.Fire("craft.item." + recipe.Uid);
            if (
                !SaveGameManager.SandboxEnabled
                && recipe.Uid == StationIds.Radar
                && !builder.IsBuild(StationIds.Radar, 2)
            )
                transitions.Alert.Fire("BuildRadar");
        }

        void OnBuildCancel() => transitions.Crafting.Fire(new(recipe.Uid));
    }

    /// <summary>As many sets as are held, counted over every ingredient that names an item, also for a free craft.</summary>
    private int PiecesFor(Recipe recipe)
    {
        if (SaveGameManager.SandboxEnabled)
            return SandboxPieces;
        var sets = int.MaxValue;
        foreach (var need in recipe.Ingredients)
            if (need.Item is not null)
                sets = Math.Min(sets, need.Amount > 0 ? container.Count(need.Thing) / need.Amount : 0);
        return recipe.Type == SeriesTab && !recipe.Result.Item.Single && sets >= 1 ? sets : 1;
    }

    private void Give(Recipe recipe, Ingredient[] price, Action showHint, Action redraw)
    {
        // The recipe's own amount, not the count of pieces, which would make one of a recipe of four nails and a
        // thousand of a tool in the sandbox.
        addItems.Fire(
            new()
            {
                Cells = [new(recipe.Result.Item, recipe.Result.Amount)],
                ContainerId = "Belt",
                OnSpaceEnough = OnCraftSuccess,
                // An item that does not fit waits in the not-enough-space window; it is paid for when the player makes
                // room and takes it, and not at all when it is left. Without this it would be had for nothing.
                BufferedAction = OnCraftSuccess,
            }
        );

        void OnCraftSuccess()
        {
            Sfx.CraftDone.Play();
            container.Take(price);
            addExpirience.Fire(recipe.Exp);
            showHint();
            statisticsInc.Fire("craft.item." + recipe.Uid);
            redraw();
            belt.OnBelt(recipe.Result.Item);
        }
    }
}
