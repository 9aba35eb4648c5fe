/*
 * Builds the window's widgets: Main is 492 wide and Secondary takes the rest of a 1064 by 648
 * card, under a header strip that stays inactive until ShowTop hands it out for the vitals.
 */
using Driftwake.Hud.Controls;
using Driftwake.Quests.Targets;
using Engine.Controls;

namespace Driftwake.Items.Backpack;

public sealed partial class UIBackpackView
{
    private readonly Widget _top = new() { Name = "Top", IsActive = false };
    private UISimpleButton _close = null!;

    protected override Widget Build() =>
        Theme
            .Window("Backpack.Window", out _close, Theme.Columns(Main.Wide(492), Secondary.Growing()))
            .WithHeader(_top)
            .CardSized(1064, 648)
            // The key that opens it closes it too.
            .Set(window => window.Close.Carrying(new HotKey(Key.Tab)))
            .Window(nameof(UIBackpackView));
}
