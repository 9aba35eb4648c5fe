/*
 * Lets the list grow beside a card of fixed width, and has the close button carry the C key.
 */
using Driftwake.Hud.Controls;
using Driftwake.Quests.Targets;
using Engine.Controls;

namespace Driftwake.Crafting.Recipes;

public sealed class UICraftingView : RecipeWindowView
{
    private const float CardWidth = 364;

    protected override Widget Build()
    {
        Main.Growing();
        Secondary.Wide(CardWidth);
        return Frame("Crafting.Header")
            .Set(window => window.Close.Carrying(new HotKey(Key.C)))
            .Window(nameof(UICraftingView));
    }
}
