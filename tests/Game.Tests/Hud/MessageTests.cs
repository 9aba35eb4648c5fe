/*
 * Checks the texts that tell the player what is happening: the event line, the text message and
 * the feed of gained items. Messages are sent by the driver's Announce, by firing signals or by
 * changing the player's state, then the clock runs and the screen is read. The waits matter, as
 * they place each check before, during or after a fade or a message's life.
 */
using Driftwake.Shell.Signals;
using Driver;
using Driver.Hud;
using Driver.Items;
using Driver.Shell;
using Engine.Controls;
using static Driftwake.Shell.Signals.EventMessageType;

namespace Game.Tests.Hud;

public sealed class MessageTests
{
    private const string Line = "EventsMessageView";
    private const string InTheWater = "You are in the water. Swim back to the raft!";

    [Theory]
    [InlineData(EventMessageType.Timer)]
    [InlineData(Alert)]
    public void A_lasting_message_outlives_the_notice_before_it_and_drops_those_after(EventMessageType earlier)
    {
        using var game = Play.OnRaft().Announce("SharkDestroy", earlier).Wait(1);

        // The swim has started but not finished, so after ten idle seconds it must still show, and
        // the notice sent after it must not have replaced it.
        game.Announce("Swimming", Start).Announce("ColliderBarrier", EventMessageType.Timer).Idle(10).See(InTheWater);
        // A pause only hides the line; leaving the pause brings it back, and Finish with the same
        // name ends it.
        Assert.False(game.Press(Key.P).Wait(0.6f).Shows(Line));
        game.Press(Key.Escape).See(InTheWater);
        Assert.False(game.Announce("Swimming", Finish).Wait(0.6f).Shows(Line));
    }

    [Fact]
    public void An_alert_shows_over_a_pause_and_goes_by_its_own_clip_taking_the_lasting_message_with_it()
    {
        // A tenth of a second is enough to begin the fade but not to end it.
        using var game = Play.OnRaft().Announce("Swimming", Start).Wait(1).Press(Key.P).Wait(0.1f);

        // The pause has begun fading the line out; the alert comes through at once all the same.
        game.Announce("SharkAttack", Alert).Step();
        Assert.True(game.Shows(Line));
        // The alert still shows about 2.5 seconds in and must be gone by about 4.
        Assert.True(game.Wait(2.5f).Shows(Line));
        Assert.False(game.Wait(1.5f).Shows(Line));

        // The swim's own end no longer matches the line, so nothing comes back after the pause either.
        game.Press(Key.Escape).Announce("Swimming", Finish).Wait(1);
        Assert.False(game.Shows(Line));
    }

    [Fact]
    public void Starving_is_told_until_the_player_eats()
    {
        // The window that opens at zero hunger is dismissed first, leaving the line to be checked
        // by itself.
        using var game = Play.OnRaft().WithStatusAt("Hunger", 0).See("UIThirstHungerAlertView").Press(Key.Escape);
        var starving = game.Get<Brimora.Localization.LocalizationManager>().Get("EventMessage.Hunger0");

        game.Idle(10).See(starving).Use("QuestCanned").Wait(3);

        Assert.False(game.Shows(starving));
    }

    /// <summary>The restore beside the bar gives water without a drink to eat, and the line must go all the same.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dying_of_thirst_is_told_until_the_thirst_is_gone_by_a_drink_or_by_the_restore(bool drinks)
    {
        using var game = Play.OnRaft().WithStatusAt("Thirst", 0).See("UIThirstHungerAlertView").Press(Key.Escape);
        var thirst = game.Get<Driftwake.Player.Statuses.PlayerStatus>().Thirst;
        var dying = game.Get<Brimora.Localization.LocalizationManager>().Get("EventMessage.Thirst0");
        thirst.TimerAdv = thirst.Period;

        game.Idle(10).See(dying);
        if (drinks)
            game.WithBackpack(("QuestBottle", 1)).Use("QuestBottle");
        else
            game.Click("RestoreThirst").Click("YesNoPopup/Yes");

        // Makes sure the remedy worked, so that the line goes for the right reason.
        Assert.True(thirst.Value > 0);
        Assert.False(game.Wait(3).Shows(dying));
    }

    [Fact]
    public void A_broken_tool_is_named_for_a_while()
    {
        using var game = Play.OnRaft().WithBelt("Spear");

        // The largest possible wear breaks the tool in one use, whatever its durability.
        game.Belt.Cells[0].UseItem(int.MaxValue);

        // The first letter of the tool's name is left out, so either case matches.
        Assert.Contains(game.Wait(1).Texts, text => text.StartsWith("Your ") && text.EndsWith("pear broke."));
        Assert.False(game.Idle(8).Shows(Line));
    }

    [Fact]
    public void A_text_that_is_hidden_while_it_fades_in_makes_way_for_the_next()
    {
        using var game = Play.OnRaft();
        var texts = game.Get<TextMessageSignals>();

        texts.Show.Fire("Hud.FoodAlert.Net", []);
        // Hides the text 0.2 seconds after it was fired, while it is still fading in.
        game.Wait(0.2f).Do(_ => texts.Hide.Fire());
        Assert.False(game.Wait(0.6f).Shows("UITextMessage"));

        texts.Show.Fire("Console.GainedItemFormat", [2, "Oars"]);
        texts.Show.Fire("Hud.FoodAlert.Rain", []);
        // Of two texts fired together the first must be showing, so the hidden one has not kept
        // its place.
        game.Wait(1).See("UITextMessage/2 x Oars");
    }

    [Fact]
    public void The_feed_merges_a_burst_and_loses_no_line_to_a_window_or_to_full_slots()
    {
        using var game = Play.OnRaft();
        var gained = game.Get<AddItemMessage>();
        // Plank comes twice, so its two gains of 2 merge into one line of 4 and six signals make
        // five lines.
        foreach (var uid in (string[])["Plank", "Rope", "Plank", "Nail", "Scrap", "Stone"])
            gained.Fire(uid, 2);
        // Clay is fired while the window is open, and three seconds pass before it closes; its
        // line must still appear afterwards.
        game.Press(Key.Tab).Do(_ => gained.Fire("Clay", -1)).Wait(3).Press(Key.Escape);

        var lines = new List<string>();
        // Lines come and go, so the screen is sampled every 0.1 seconds for four seconds.
        for (var i = 0; i < 40; i++)
            lines.AddRange(game.Wait(0.1f).Texts.Where(text => text.Contains(" x ")));

        // Distinct drops repeated sightings and keeps the order of first appearance. The four
        // lines of 2 stay apart because whole texts are compared before the number is cut out.
        Assert.Equal(["4", "2", "2", "2", "2", "-1"], lines.Distinct().Select(line => line.Split(' ')[0]));
        Assert.False(game.Shows("UIConsoleElementComponent"));
    }
}
