/*
 * Throws the hook from the raft and checks what it brings in, when it misses and what interrupts
 * it. The shared _game has the hook in belt slot 0, the spear in slot 1 and the player at (1, 0).
 * Most tests face the water at z = -12, act, and wait on IsOut, whether the hook object is active,
 * or IsMarked, whether the first button is in use. A throw is over only when both are false.
 */
using Brimora.Localization;
using Driftwake.Player;
using Driftwake.Player.Activities;
using Driftwake.Player.Arms;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Game.Tests.Player;

public sealed class HookTests : IDisposable
{
    private readonly Play _game = Play.OnRaft().WithBackpack().WithBelt("Hook", "Spear").StandAt(1, 0);

    private bool IsOut => _game.Get<HookDrawer>().SceneObject.IsActive;
    private bool IsMarked => _game.Get<ActivityController>().GetUses()[0];

    [Fact]
    public void One_press_brings_in_everything_on_the_way_back()
    {
        _game.Face(new(1, 0, -12));
        // The wait ends when the button's mark goes, and 0.4 seconds more pass before the counts
        // are read.
        AddCatch().Act().WaitUntil(() => !IsMarked).Wait(0.4f);

        // The amounts one piece yields are left open, whereas the statistics below count exactly
        // two pieces collected.
        Assert.True(_game.Count("Plank") > 0 && _game.Count("Thatch") > 0);
        Assert.Equal(0, _game.Count("Scrap"));
        Assert.Contains(_game.Texts, text => text.Contains("Plank"));
        Assert.Equal(10, _game.Get<PlayerManager>().GetPlayerJson()!.CurrentExpirience);
        Assert.Equal(2, _game.Get<StatisticsManager>().GetLocalEntry("container.collected.any").Total);
        Assert.Equal("Hook", _game.Belt.Uids[0]);
    }

    [Fact]
    public void A_throw_onto_the_deck_is_a_miss_and_the_next_may_follow_at_once()
    {
        // The aim is half a step from the player, so the hook comes down on the deck.
        _game
            .Face(new(1.5f, 0, 1))
            .Act()
            .See(_game.Get<LocalizationManager>().Get("EventMessage.HookNotEnoughDistance"));
        Assert.False(IsOut || IsMarked);

        // No pause comes between the miss and this throw, so a mark left behind by the first would
        // keep the hook from going out.
        _game.Face(new(1, 0, -12)).Act().WaitUntil(() => IsOut, seconds: 1);
    }

    [Fact]
    public void A_click_on_a_piece_beyond_reach_throws_nothing()
    {
        // The click needs the plank's actual position, which is read from the newest debris entry.
        var plank = _game.SpawnDebris("Plank", 1, -22).Debris[^1].SceneObject.Position;

        _game.Face(plank).Click(plank).Wait(1);
        Assert.False(IsOut || IsMarked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Falling_in_or_changing_tools_loses_the_catch(bool fallsIn)
    {
        _game.Face(new(1, 0, -12));
        // Something must already hang on the hook before the interruption, or there would be no
        // catch to lose and the test would prove nothing.
        AddCatch()
            .Act()
            .WaitUntil(() => _game.Get<HookDrawer>().SceneObject.GetInChildren<PickableComponent>() is not null);

        (fallsIn ? _game.StandAt(-3, 0) : _game.Click("Action2")).Wait(3);

        Assert.False(IsOut || IsMarked);
        Assert.Equal(0, _game.Count("Plank"));
    }

    [Fact]
    public void A_press_in_replace_mode_throws_nothing_and_leaves_no_mark()
    {
        // The button is pressed on the controller itself, so the refusal has to come from there
        // and not from a hidden control.
        _game.Face(new(1, 0, -12)).Click("Replace").Get<ActivityController>().PressButton(0);
        _game.Wait(0.6f);

        Assert.False(IsOut || IsMarked);
    }

    [Fact]
    public void What_is_picked_up_by_hand_is_granted_only_once()
    {
        var grants = 0;
        _game.Get<AddExpirience>().Listen(_ => grants++);
        _game.StandAt(2.2f, 1).TurnedTo(new(3.2f, 0.3f, 1)).SpawnDebris("Plank", 3.2f, 1.4f);
        var plank = _game.Debris[^1];

        // The blinking icon tells that the plank can be taken. Two presses and a direct DoPickup
        // then ask for the same piece, and the three together may grant experience once.
        _game.WaitUntil(_game.Get<ActivityController>().IsBlinkingIcon, seconds: 1).Act().Act();
        _game.Get<DoPickup>().Fire(plank);
        _game.Wait(0.3f);

        Assert.Equal(1, grants);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The hook travels along x = 1: plank and thatch lie within about half a unit of that line,
    /// the scrap 2.5 to the side, so it stays in the water.
    /// </summary>
    private Play AddCatch() =>
        _game.SpawnDebris("Plank", 0.5f, -8).SpawnDebris("Thatch", 1.4f, -3).SpawnDebris("Scrap", 3.5f, -6);
}
