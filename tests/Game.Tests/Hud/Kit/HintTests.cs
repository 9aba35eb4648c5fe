/*
 * Checks when a hint card opens, closes and changes hands, using sources that AddSource puts on
 * the HUD of a running game. A source's IShowNow and the text on the screen are checked together,
 * so that neither can lag behind the other.
 */
using Brimora.Gui;
using Driftwake.Hud.Kit;
using Driftwake.Hud.Kit.Hints;
using Driver;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

public sealed class HintTests
{
    [Fact]
    public void A_hint_closes_after_five_seconds_at_a_second_click_or_with_its_source()
    {
        using var game = Play.OnRaft();
        var source = AddSource(game, "Rope", Anchor.Center);

        // The checks at 4.8 and 5.4 seconds bracket the five-second life.
        game.Click(source.Widget).Wait(4.8f);
        Assert.True(source.IShowNow && game.Shows("Rope"));
        game.Wait(0.6f);
        Assert.False(source.IShowNow || game.Shows("Rope"));

        game.Click(source.Widget).Wait(1).Click(source.Widget).Wait(0.5f);
        Assert.False(source.IShowNow || game.Shows("Rope"));

        game.Click(source.Widget).Wait(1);
        // No wait follows: switching the source off must remove the card at once.
        source.IsActive = false;
        Assert.False(source.IShowNow || game.Shows("Rope"));
    }

    [Fact]
    public void Another_source_takes_the_card_over_and_it_stays_on_the_screen()
    {
        using var game = Play.OnRaft();
        var (first, second) = (AddSource(game, "Rope", Anchor.Center), AddSource(game, "Plank", Anchor.Left));

        game.Click(first.Widget).Wait(1).Click(second.Widget).Wait(1).See("Plank");

        var card = game.Find("HintStatusObject/Card");
        Assert.False(game.Shows("Rope"));
        // Equal rectangles mean that no part is cut off, even with the source at the left edge.
        Assert.Equal(card.ScreenRect, card.VisibleRect);
    }

    private static HintStatusComponent AddSource(Play game, string uid, Anchor place)
    {
        var source = Theme.Cell().At(place).Add(new HintStatusComponent(uid) { Type = HintStatusView.HintType.Item });
        game.Get<UIHudInterface>().Root.AddChild(source.Widget);
        return source;
    }
}
