using System.Numerics;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Crafting.Recipes.Listing;
using Driftwake.Items.Containers;
using Driftwake.Items.Slots;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.Maths;

namespace Driver.Crafting;

/// <summary>The crafting window and the stations.</summary>
public static class CraftingVerbs
{
    /// <summary>The card follows a choice after a moment.</summary>
    private const float CardDelay = 0.2f;

    /// <summary>A piece stands once the hammer has fallen, and a station then draws the eye.</summary>
    private const float SwingAndLook = 1.8f;

    extension(Play game)
    {
        /// <summary>The station that was opened last.</summary>
        public StationInstance Station => game.Get<StationManager>().Current;

        public Play OpenCrafting() => game.Click("Crafting").See(nameof(UICraftingView)).Wait(CardDelay);

        /// <summary>Goes to the recipe's tab and clicks it, opening the window if need be.</summary>
        public Play ChooseRecipe(string uid)
        {
            var recipe = RecipeOf(game, uid);
            if (!game.Shows<UICraftingView>())
                game.OpenCrafting();
            return game.Click($"Tabs/{recipe.Type}").Click($"Entries/{uid}").Wait(CardDelay);
        }

        /// <summary>The window with every recipe and no study, which no button of the game opens.</summary>
        public Play OpenPlainCrafting() => game.Open<CraftingManager>().See(nameof(UIRecipesPanel)).Wait(CardDelay);

        /// <summary>Chooses a recipe in the plain window and makes it once.</summary>
        public Play CraftPlainly(string uid)
        {
            return game.Click($"Tabs/{RecipeOf(game, uid).Type}")
                .Click($"Entries/{uid}")
                .Wait(CardDelay)
                .Click($"{nameof(UICraftInfoPanel)}/Craft")
                .Wait(UICraftButton.FillSeconds + 0.1f)
                .Step(2);
        }

        public Play Craft(string uid) =>
            game.ChooseRecipe(uid).Click($"{nameof(CraftStudiedCraftSubPanel)}/Craft").Step(2);

        /// <summary>Aims the piece that is being placed at a spot, and puts it there.</summary>
        public Play BuildAt(float x, float z) =>
            game.Wait(0.7f).Face(new(x, 0.1f, z)).Step(2).Click("Replacing/Place").Wait(SwingAndLook);

        /// <summary>Turns to the first station of that record, which must be within reach, and taps it.</summary>
        public Play OpenStation(string uid)
        {
            var piece = game.Builder.GetFirst(uid) ?? throw new PlayException($"No {uid} stands on the raft");
            var point = piece.SceneObject.Position + Vector3.Up * (uid == "DebrisNet" ? 0.1f : 0.35f);
            return game.Face(point).Click(point).Wait(CardDelay);
        }

        /// <summary>Places the station in front of the player, who starts in the middle of the raft, and opens it.</summary>
        public Play AtStation(string uid) =>
            (uid == "DebrisNet" ? game.Place(uid, -1, 1) : game.Place(uid, 1, 2)).Step(2).OpenStation(uid);

        /// <summary>The lesson on the rain catcher, with the first dew under way and the hand on the button that hurries it.</summary>
        public Play HurryingTheFirstDew() =>
            game.Place("RainCatcher", 1, 2)
                .WithQuest("Quest5_2")
                .Wait(1)
                .OpenStation("RainCatcher")
                .Click("ThatchRecipe")
                .Click("Cook")
                .Wait(1);

        /// <summary>Drags a stack from the backpack into a cell of the open station's input.</summary>
        public Play Feed(string uid, int cell = 0) =>
            game.Drag(game.CellOf(uid), game.Cell(game.Station.StorageInput, cell));

        public Play CloseWindow() => game.Click("Close").Step(2);
    }

    private static Driftwake.Items.Things.Recipe RecipeOf(Play game, string uid) =>
        game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) ?? throw new PlayException($"There is no recipe {uid}");
}
