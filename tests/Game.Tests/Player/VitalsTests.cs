/*
 * Plays the game through Play to check hunger, thirst, temperature and health, and the effects,
 * clothes and blows that change them. A test starts a game in a set state, lets time pass or fires
 * signals, then reads vitals, statistics or widgets back. Time passes through calls such as Idle,
 * Wait and Step, so their lengths belong to the expected numbers. RestartAndResume stands between
 * a change and a reading where the value must come back from the save. Two tests create a
 * CharacteristicsManager or an EffectFabric of their own through Injector.Current, once Play has
 * started a game.
 */
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Items.Things;
using Driftwake.Player;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Driftwake.Player.Life;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Enemies;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;

namespace Game.Tests.Player;

public sealed class VitalsTests
{
    [Fact]
    public void A_careless_player_runs_dry_in_seventeen_minutes_and_dies_of_it_some_minutes_later()
    {
        using var game = Play.OnRaft().SetSharkAside();

        // The alerts stop the clock until they are answered.
        float MinutesUntil(Func<bool> condition)
        {
            // The limit of 30 minutes ends the loop if the condition is never met; the result is
            // then about 30, outside both ranges below, so the test fails instead of hanging.
            // Escape is held back outside the game scene, so it is not pressed once the game over
            // scene is up.
            while (!condition() && Time.Now < 30 * 60)
                if (game.Idle(2).Get<WindowsController>().OpenWindows() > 1 && Scene.Active.Name == SceneNames.Game)
                    game.Press(Engine.Controls.Key.Escape);
            return Time.Now / 60;
        }

        Assert.InRange(MinutesUntil(() => game.Vital("Thirst") == 0), 16.5f, 18);
        // The clock runs on from the first call, so 20 to 25 is read on the same scale as the 16.5
        // to 18 above and is not a span counted from the moment thirst reached zero.
        Assert.InRange(MinutesUntil(() => Scene.Active.Name == SceneNames.GameOver), 20, 25);
        Assert.True(game.Get<PlayerManager>().LoadData() is { IsDie: true, Death: "Thirst" or "Hunger" });
    }

    [Fact]
    public void Two_fatal_blows_in_one_frame_end_the_game_once()
    {
        using var game = Play.OnRaft().SetSharkAside();
        var deaths = 0;
        game.Get<StatisticsInc>().Listen(key => deaths += key == "player.death" ? 1 : 0);

        game.Do(_ =>
        {
            // Both blows fall inside one Do, so no step of the game comes between them. The first
            // cause must be the one that is kept.
            game.Get<Die>().Fire("Shark");
            game.Get<Die>().Fire("Hunger");
        });

        Assert.Equal(1, deaths);
        Assert.Equal("Shark", game.Get<PlayerManager>().GetPlayerJson()!.Death);
    }

    [Fact]
    public void Every_provision_that_can_be_carried_does_what_its_item_says()
    {
        using var game = Play.OnRaft();
        string[] servedByStations = ["Sardines", "Shrimp", "Lobster", "Dew", "RainWater", "FilteredWater"];

        foreach (
            var item in game.Get<Driftwake.Items.Things.Items>()
                .List.Where(item => item.IsConsumable && !servedByStations.Contains(item.Uid.Uid))
        )
        {
            // An item without an effect gets an empty list and so gains of zero, which fails the
            // comparison if the item promises anything.
            var actions = game.Get<EffectsData>().GetOnStart($"{item}.on")?.Actions ?? [];
            // Adds up the actions on one characteristic, so an effect may split its gain over
            // several of them.
            int Gain(string uid) => actions.Where(action => action.Characteristic == uid).Sum(action => action.Value);

            // The item stands in both tuples only so that a failure names it.
            Assert.Equal(
                (item, item.OnConsume.Hunger, item.OnConsume.Thirst, item.OnConsume.Health),
                (item, Gain("Hunger"), Gain("Thirst"), Gain("Health"))
            );
        }
    }

    [Fact]
    public void A_meal_feeds_once_takes_the_hunger_icon_away_and_is_remembered()
    {
        using var game = Play.OnRaft().WithVital("Hunger", 35).Wait(0.5f).See("UiEffect");

        game.Use("QuestCanned").Wait(1.5f);
        // The can adds 35 to the 35 set above; a meal applied twice would overshoot 70.
        Assert.Equal(70, game.Vital("Hunger"));
        Assert.Empty(game.FindAll<UiEffect>());

        Assert.Equal(70, game.RestartAndResume().Vital("Hunger"));
    }

    [Fact]
    public void What_falls_due_while_the_clock_is_stopped_is_dropped()
    {
        using var game = Play.OnRaft();

        // Photo mode stops the clock. If the minute spent in it were caught up on closing, thirst
        // would already be below 100 here, since 25 running seconds are enough to cost 2 points.
        game.Click("Photo").Idle(60).Click("UIPhotoModeView/Close").Step();
        Assert.Equal(100, game.Vital("Thirst"));

        Assert.Equal(98, game.Idle(25).Vital("Thirst"));
    }

    [Fact]
    public void The_night_chills_only_once_the_tutorial_is_over_and_the_rain_always_does()
    {
        // The block ends the first game before the second one starts.
        using (var pupil = Play.AtFirstLaunch().LearnControls().SetClock(23).WithVital("Temperature", 60).Idle(30))
        {
            Assert.False(EventQuestStarter.TutorialDone);
            Assert.Equal(60, pupil.Vital("Temperature"));
            // Rain must cool the pupil by 4 to 15 degrees within 15 seconds, although the 30
            // seconds of night before it took nothing.
            Assert.InRange(pupil.StartRain().Idle(15).Vital("Temperature"), 45, 56);
        }

        using var game = Play.OnRaft().SetSharkAside().SetClock(23).WithVital("Temperature", 60).Idle(30);
        Assert.InRange(game.Vital("Temperature"), 53, 56);
    }

    [Fact]
    public void Clothes_lend_health_which_neither_piles_up_nor_swallows_a_level()
    {
        using var game = Play.OnRaft().WithBackpack(("SharkVest", 1)).Equip("SharkVest");
        int Maximum() => game.Get<PlayerStatus>().Health.Maximum;

        // The vest lends 30 on top of 100. Were the loan saved as part of the maximum and then
        // lent again, the restart below would give 160.
        Assert.Equal(130, Maximum());
        game.RestartAndResume();
        Assert.Equal(130, Maximum());

        game.WithVital("Health", 60).Get<LevelUpManager>().LevelUp(1, show: true);
        // The level adds 10 to the maximum and fills health up from 60, with the vest's 30 still
        // on top: 100 + 10 + 30.
        Assert.Equal((140, 140), (game.Vital("Health"), Maximum()));

        // A garment that is lost outside the backpack must not be noticed while the clock is stopped.
        game.Wait(4).Wearing().Click("Photo").Step(2).Click("UIPhotoModeView/Close").OpenBackpack();
        // Only the vest's 30 goes and the level's 10 stays, so 140 becomes 110.
        Assert.Equal(110, Maximum());
    }

    [Fact]
    public void A_blow_costs_its_full_amount_and_wears_one_garment()
    {
        using var game = Play.OnRaft();
        int Wear() => game.Equipment.Cells.Sum(cell => cell.Durability);
        var before = Wear();

        game.Get<Damage>().Fire("Zombie", 30);

        Assert.Equal((70, before - 1), (game.Vital("Health"), Wear()));
        // Damage is booked as a negative total, under the source's name in lower case.
        Assert.Equal(-30, game.Get<StatisticsManager>().GetLocalEntry("player.damage.zombie").Total);
    }

    [Fact]
    public void Nothing_hurts_in_the_sandbox()
    {
        using var game = Play.InSandbox().WithBackpack(("SharkVest", 1)).Equip("SharkVest");
        (int, int, int) State() =>
            (game.Vital("Health"), game.Vital("Thirst"), game.Equipment.Cells.Sum(cell => cell.Durability));
        // Health, thirst and wear are compared together, so neither the blow of 500 nor the 30
        // idle seconds may change any of them.
        var before = State();

        game.Get<Damage>().Fire("Shark", 500);
        game.Idle(30);

        Assert.Equal(before, State());
    }

    /// <summary>Which starts first, the clock or the loading of the vitals, follows the scene; neither may undo the other.</summary>
    [Fact]
    public void An_hour_that_the_clock_gave_before_the_first_load_survives_a_load_that_finds_nothing_saved()
    {
        using var game = Play.OnRaft();
        // With the save deleted, Load finds nothing and has to fall back on its starting values.
        game.Get<IDataService>().Delete(SettingsPrefs.GetKey(nameof(CharacteristicSaveLoad)));
        var fresh = Injector.Current.Create<CharacteristicsManager>();

        fresh.AddCharacteristic(CharacteristicsManager.TIME, 5);
        fresh.Load();

        Assert.Equal(5, fresh.GetCharacteristic(CharacteristicsManager.TIME)?.Value);
        // Shows that Load did run and fill in the missing characteristics, so the kept hour is not
        // just the result of a load that did nothing.
        Assert.NotNull(fresh.GetCharacteristic(PlayerStatus.HEALTH));
    }

    /// <summary>An undo that carries a value into another interval sends that interval's text while it runs.</summary>
    [Fact]
    public void An_effect_that_a_text_of_its_own_undo_would_end_again_is_undone_once()
    {
        using var game = Play.OnRaft();
        var fabric = Injector.Current.Create<EffectFabric>();
        var warmth = new EffectData
        {
            Uid = "Coat",
            Actions = [new("Health", EffectType.increment, Value: 10, IsInvertOnEnd: true)],
        };
        List<int> applied = [];

        fabric.Create(warmth, (_, change) =>
        {
            applied.Add(change.Value);
            // The negative change is the undo itself, so this asks for the end of the effect while
            // it is already ending. Without a guard the undo would be applied again from inside
            // its own callback.
            if (change.Value < 0)
                fabric.DeactivateEffect("Coat.off");
        });
        game.Step(2);
        fabric.DeactivateEffect("Coat.off");

        Assert.Equal([10, -10], applied);
    }

    [Fact]
    public void The_frost_stays_on_the_screen_while_rain_comes_and_goes_and_leaves_with_the_cold()
    {
        using var game = Play.OnRaft();
        var (characteristics, texts) = (game.Get<ICharacteristicManager>(), game.Get<CharacteristicChanged>());
        characteristics.Change("Temperature", new(EffectType.to, 10, 100));
        game.Wait(1.5f);
        Assert.True(game.Shows("EffectTint"));

        // Rain and cold both touch the tint, so the end of the rain must not take away what the
        // cold still holds.
        texts.Fire("Rain.on");
        game.Wait(1);
        texts.Fire("Rain.off");
        game.Wait(1.5f);
        Assert.True(game.Shows("EffectTint"));

        characteristics.Change("Temperature", new(EffectType.to, 60, 100));
        game.Wait(1.5f);
        Assert.False(game.Shows("EffectTint"));
    }
}
