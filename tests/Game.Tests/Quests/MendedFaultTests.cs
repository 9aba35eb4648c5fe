/*
 * Replays quest situations that depend on order and interruption: a full backpack while something
 * is given, popups covered by other windows, lessons restored after a restart, and counters that
 * overrun. A test brings the game to the awkward moment through Play, often by firing the signal
 * that the real event would fire, and then checks what the player holds and sees. The room popup
 * recurs: WithFullBackpack forces it, Cancel puts the goods off and Extend pays for space.
 * LongUnlockManager.LockUid is static, so it must be set before the lock panel opens.
 */
using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Islands.SeaMap;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Containers;
using Driftwake.Items.Selection;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Locks;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;
using Driftwake.Shell.Options;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Quests;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Quests;

/// <summary>Faults that the quests once had, each played to where it showed.</summary>
public sealed class MendedFaultTests
{
    /// <summary>
    /// Taken from the type's name, since the popup is found on the screen by that name; a rename of
    /// the type is followed here.
    /// </summary>
    private const string NoRoom = nameof(UINotEnoughSpacePopup);
    /// <summary>
    /// Coins paid by Quest14, besides its 2 Scrap.
    /// </summary>
    private const int Reward = 5;
    /// <summary>
    /// Coins that Extend takes for more room, to be subtracted from any reward collected that way.
    /// </summary>
    private const int ExtendPrice = 25;

    [Fact]
    public void What_a_quest_starts_with_waits_in_the_mailbox_when_the_backpack_is_full()
    {
        using var game = Play.OnRaft().WithFullBackpack().WithQuest("Quest41").Wait(1);

        // The room popup, if any, is let go: the battery must not go with it.
        game.Press(Key.Escape).Wait(1);

        Assert.Contains(("Battery", 1), game.Mailbox);
        Assert.False(game.Shows(NoRoom));
        // Mailed goods are still counted as added, exactly once.
        Assert.Equal(1, game.Get<StatisticsManager>().GetLocalEntry("item.add.Battery").Total);
    }

    /// <summary>Given as a group so that it can be mailed, it still arrives as the quiet add would bring it.</summary>
    [Fact]
    public void What_a_quest_starts_with_arrives_silently_and_is_counted_when_there_is_room()
    {
        using var game = Play.OnRaft();
        var shown = 0;
        // Counts the messages that would tell the player of a new item; a quest's starting goods
        // must raise none.
        game.Get<AddItemMessage>().Listen((_, _) => shown++);

        game.WithQuest("Quest41").Wait(1);

        Assert.Equal(
            (1, 0, 1.0),
            (game.Count("Battery"), shown, game.Get<StatisticsManager>().GetLocalEntry("item.add.Battery").Total)
        );
    }

    /// <summary>The room popup once forgot the battery when it was opened again, or taken away, before its close.</summary>
    [Theory]
    [InlineData("a plank hooked in the same moment finds no room either")]
    [InlineData("the quests window opens over the popup")]
    public void What_a_quest_starts_with_is_mailed_whatever_comes_over_the_room_popup(string meanwhile)
    {
        using var game = Play.OnRaft().WithFullBackpack();

        // No Wait follows here, so that in the first case the plank arrives while the battery is
        // still looking for room.
        game.WithQuest("Quest41");
        if (meanwhile.StartsWith("a plank", StringComparison.Ordinal))
            game.Do(_ => game.Get<AddItem>().Fire("Plank", 1));
        else
            game.Wait(1).Do(_ => game.Get<WindowsController>().Open<QuestsManager>());
        // Clears away whatever came up; the battery has to reach the mailbox without the player
        // choosing anything.
        new Castaway(game.Wait(1)).Dismiss();

        Assert.Contains(("Battery", 1), game.Mailbox);
    }

    [Fact]
    public void A_gift_that_waits_for_room_is_given_once_and_the_giver_is_done()
    {
        using var game = Play.OnRaft().WithFullBackpack().AtStoryObject("Tent1");

        // The gift does not fit at first. Extend makes the room and must also complete the waiting
        // gift, without a second click on CollectAll.
        game.Click("CollectAll").See(NoRoom).Click($"{NoRoom}/Extend").Wait(1);

        Assert.Equal((6, 4), (game.Count("Stone"), game.Count("Scrap")));
        Assert.False(game.Shows("UIBackpackView"));
        // Once the giver is done it leaves the list of objects that can be used; while listed, it
        // could be asked again.
        Assert.DoesNotContain(game.Get<InteractionManager>().MyComponents, each => each.Uid == "Tent1");
    }

    [Fact]
    public void A_reward_taken_through_the_room_popup_is_paid_once_and_its_card_goes()
    {
        using var game = Play.OnRaft().WithFullBackpack().WithQuest("Quest14");
        var purse = game.Purse;
        // Three tallies meet the quest's goal of three, so the reward falls due while the backpack
        // is full.
        for (var i = 0; i < 3; i++)
            game.Tally("craft.item.ThatchFoundation");

        // Cancel leaves the reward on its card. The popup comes twice in this test, here by itself
        // and below from Take, and only the second passage may pay.
        game.Wait(1).See(NoRoom).Click($"{NoRoom}/Cancel").Wait(0.5f);
        game.Click("Quest").Click("Take").See(NoRoom).Click($"{NoRoom}/Extend").Wait(1);

        // 5 coins come in and 25 go out for the room, so the purse ends 20 lower. A reward paid
        // twice would show in both numbers.
        Assert.Equal((2, purse + Reward - ExtendPrice), (game.Count("Scrap"), game.Purse));
        Assert.False(game.Shows("Take"));
    }

    [Fact]
    public void A_card_whose_reward_waits_for_room_can_still_be_reached_after_a_restart_with_no_quest_running()
    {
        using var game = Play.OnRaft().WithFullBackpack().WithQuest("Quest14");
        for (var i = 0; i < 3; i++)
            game.Tally("craft.item.ThatchFoundation");
        game.Wait(1).See(NoRoom).Click($"{NoRoom}/Cancel").Wait(0.5f);
        // Ends Quest15 too, so that no running quest keeps the quest button reachable and the
        // waiting card has to do it alone.
        game.Quests.ForceDone("Quest15");

        game.RestartAndResume().Wait(0.5f);

        game.Click("Quest").See("Take");
    }

    [Fact]
    public void A_lock_is_known_to_the_selection_only_while_its_panel_is_open()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 4));
        var (selection, windows) = (game.Get<SelectionManager>(), game.Get<WindowsController>());
        var storage = game.Get<ContainersFactory>().Container("Strongbox", 3);
        // The panel reads the uid from this static field, so it is set before the window opens.
        LongUnlockManager.LockUid = "Strongbox";

        // The second round shows that closing the panel does not stop a later opening from
        // registering the storage again.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Do(_ => windows.Open<BackpackManager, string>("LongUnlock")).Wait(0.5f);
            Assert.NotNull(selection.Get(storage));
            game.Press(Key.Escape).Wait(0.5f);
            Assert.Null(selection.Get(storage));
        }
    }

    [Fact]
    public void A_lock_that_the_table_lacks_opens_empty()
    {
        using var game = Play.OnRaft().ExpectError("Can't find long unblock object with uid = Nowhere");

        var missing = game.Get<LongUnlockData>().Get("Nowhere");

        // The caller gets an entry with the uid it asked for and no items, not null, besides the
        // error in the log.
        Assert.Equal(("Nowhere", 0), (missing.Uid, missing.Items.Count));
    }

    [Fact]
    public void The_hand_skips_a_waiting_lesson_whose_quest_is_over()
    {
        using var game = Play.OnRaft().WithQuest("Quest2").WithQuest("Quest7");
        // Quest2's lesson has the hand, so that of Quest7 is waiting when its quest is ended
        // below.
        Assert.Equal("Crafting", game.Wait(0.5f).Pointed?.Name);

        game.Quests.ForceDone("Quest7");
        game.Do(_ => game.Get<QuestSignals>().Finish.Fire("Quest2")).Wait(1);

        Assert.Null(game.Pointed);
    }

    [Fact]
    public void A_lesson_that_is_restored_twice_is_pointed_at_once()
    {
        using var game = Play.OnRaft().WithQuest("Quest2").RestartAndResume().Wait(0.5f);
        Assert.Equal("Crafting", game.Pointed?.Name);

        // A second Load on top of the restart restores the lesson again. A single Finish must
        // clear it; a leftover copy would keep the hand on Crafting.
        game.Do(_ => game.Quests.Load()).Do(_ => game.Get<QuestSignals>().Finish.Fire("Quest2")).Wait(1);
        Assert.Null(game.Pointed);

        // The finished lesson's place is forgotten, or the hand would come back to it at every start.
        Assert.Null(game.RestartAndResume().Wait(0.5f).Pointed);
    }

    [Fact]
    public void After_a_restart_the_end_of_another_quest_leaves_the_lesson_where_it_was()
    {
        using var game = Play.OnRaft().WithQuest("Quest2_2").WithQuest("Quest5_4").Wait(0.5f);
        // As if the player had cooked the sardines through the hand's first entry.
        game.Do(_ => game.Get<InteractableTutorialStepManager>().SelectStepByIndex(1));

        game.RestartAndResume().Wait(0.5f);
        // The quest that ends is not the one whose lesson was moved to step 1, so that index must
        // stay as it is.
        game.Do(_ => game.Get<QuestSignals>().Finish.Fire("Quest5_4")).Wait(1);

        Assert.Equal(1, game.Get<InteractableTutorialStepManager>().CurrentStepIndex);
    }

    [Fact]
    public void The_quest_button_answers_again_after_an_attack_that_ended_behind_another_window()
    {
        using var game = Play.OnRaft().WithQuest("Quest14");
        // The attack begins with the HUD in front and ends while the crafting window covers it, so
        // the button has to recover although it was hidden when the end was announced.
        game.Do(_ => game.Get<SharkAttacked>().Fire(true)).OpenPlainCrafting();
        game.Do(_ => game.Get<SharkAttacked>().Fire(false)).Press(Key.Escape).Wait(0.5f);

        game.Click("Quest").See("UIQuestsView");
    }

    [Fact]
    public void Show_on_an_island_card_after_the_tutorial_opens_the_sea_map_with_no_island_singled_out()
    {
        using var game = Play.OnRaft();
        // A landing on any island, as a timed offer's quest may ask.
        game.Get<QuestsDatabase>().Get("Quest8")!.Conditions[0] = new("island.arrived", "island_camp", 1);

        // The quest is started after its first condition has been replaced, so it runs with the
        // landing on an island as its goal.
        game.WithQuest("Quest8").Click("Quest").Click("Show").See(nameof(MapComplexView));

        Assert.Equal("", MapComplexManager.PulseUid);
    }

    /// <summary>The button once summed the goals' raw counts, so surplus planks read as leaves still to come.</summary>
    [Theory]
    [InlineData(15, 2, "12/20")]
    [InlineData(27, 0, "10/20")]
    [InlineData(4, 9, "13/20")]
    public void The_hud_counter_counts_each_goal_only_up_to_its_own_target(int planks, int leaves, string counter)
    {
        // Both goals ask for 10, which makes the 20. 15 planks count as 10, and 2 leaves bring 12;
        // 27 planks alone stay at 10; 4 and 9 lie below their targets and add up to 13.
        using var game = Play.OnRaft().WithQuest("Quest1_2");
        for (var i = 0; i < planks; i++)
            game.Tally("resource.collected.Plank");
        for (var i = 0; i < leaves; i++)
            game.Tally("resource.collected.Thatch");

        game.Wait(1).See(counter);
        // A surplus on one goal must not finish the quest while the other is still short.
        Assert.True(game.Quests.Has("Quest1_2"));
    }

    [Theory]
    [InlineData("en-US", Language.English)]
    [InlineData("en-US", Language.ChineseSimplified)]
    [InlineData("zh-CN", Language.English)]
    public void The_loading_tip_speaks_the_chosen_language(string culture, Language chosen)
    {
        using var game = Play.Launch(options => options with { Culture = culture }).PassSplash();
        // The language is saved before the restart, because the tip has to follow the stored
        // choice from the start, not the culture of the system.
        game.Do(_ => game.Get<GameSettings>().Language = chosen).Do(_ => game.Get<GameSettings>().Save()).Step(2);

        game.Restart().Step(2);

        // Checks both directions: Chinese letters must appear when chosen and must be absent
        // otherwise, even under the zh-CN culture.
        Assert.Equal(chosen == Language.ChineseSimplified, game.Texts.Exists(text => text.Any(IsChinese)));
    }

    /// <summary>
    /// Covers the main block of Chinese characters. Digits, Latin letters and punctuation lie
    /// outside it, so they do not make a text Chinese.
    /// </summary>
    private static bool IsChinese(char letter) => letter is >= '\u4e00' and <= '\u9fff';
}
