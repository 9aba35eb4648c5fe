/*
 * Plays scenes on the raft and on islands and checks which clips reach the mixer. Mixer.Played
 * gathers the clips started since ForgetPlayed, so tests clear it just before the act they listen
 * for, while Mixer.Voices tells what is sounding at the moment, with its gain and pause state. The
 * mixer is static and shared, whereas each test has a game of its own.
 */
using Driftwake.Art.Sounds;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Raft;
using Driver.Shell;
using Engine.Audio;

namespace Game.Tests.Sounds;

/// <summary>What the player does or meets is heard, from the game's own code down to the mixer.</summary>
public sealed class HeardTests
{
    [Fact]
    public void A_window_is_heard_once_as_it_opens_and_once_as_it_closes_each_time()
    {
        using var game = Play.OnRaft().OpenPause();
        Assert.Contains(Sfx.Open, Mixer.Played);

        Mixer.ForgetPlayed();
        game.Click("UIPauseView/Close").Step(60);
        // Other clips, such as that of the click, are filtered out; the exact list then proves one
        // closing sound and no second opening one.
        Assert.Equal([Sfx.Close], Mixer.Played.Where(clip => clip == Sfx.Open || clip == Sfx.Close));

        // The pause only fades out, so the second time it is not switched on again.
        Mixer.ForgetPlayed();
        game.OpenPause();
        Assert.Equal([Sfx.Open], Mixer.Played.Where(clip => clip == Sfx.Open || clip == Sfx.Close));
    }

    [Fact]
    public void Steps_sound_on_the_deck_only_while_the_player_walks()
    {
        using var game = Play.OnRaft().SetSharkAside();
        // Lets the sounds of the start pass before the record is cleared, so the next three
        // seconds hold only what standing still makes.
        game.Idle(2);
        Mixer.ForgetPlayed();
        game.Idle(3);
        Assert.DoesNotContain(Sfx.StepWood, Mixer.Played);

        game.Hold(Engine.Controls.Key.W, 1.5f);
        Assert.Contains(Sfx.StepWood, Mixer.Played);
    }

    [Fact]
    public void The_player_dies_with_a_sound_that_lasts_into_the_game_over()
    {
        using var game = Play.OnRaft().SetSharkAside();
        Mixer.ForgetPlayed();
        game.Get<Damage>().Fire("Shark", 500);
        game.Step(3);
        Assert.Contains(Sfx.Hurt, Mixer.Played);
        // The voice must still be there three steps after the killing blow; having been played
        // would not prove that it lasts.
        Assert.Contains(Mixer.Voices.ToArray(), voice => voice.Clip == Sfx.Death);
    }

    [Fact]
    public void A_raider_and_a_shark_each_die_with_their_own_cry()
    {
        using var game = Play.OnRaft();
        Mixer.ForgetPlayed();
        game.Shark.DoDamage(1000);
        game.SendTutorialZombie().DoDamage(1000);
        game.Step(3);
        Assert.Contains(Sfx.SharkDeath, Mixer.Played);
        Assert.Contains(Sfx.EnemyDeath, Mixer.Played);
    }

    [Fact]
    public void The_night_sea_swells_in_after_dusk_and_fades_by_day()
    {
        using var game = Play.OnRaft().SetSharkAside();
        // Adds up one channel's gain over the clip's voices, which gives 0 both when there is none
        // and when they are faded out.
        float Night() => Mixer.Voices.ToArray().Where(voice => voice.Clip == Sfx.NightAir).Sum(voice => voice.Gain.X);

        game.SetClock(12).Idle(6);
        Assert.Equal(0, Night(), 0.01f);
        // Six seconds leave the gain time to climb to about 1; the same wait must bring it back to
        // 0 by day.
        game.SetClock(1).Idle(6);
        Assert.InRange(Night(), 0.9f, 1.01f);
        game.SetClock(12).Idle(6);
        Assert.Equal(0, Night(), 0.01f);
    }

    [Fact]
    public void Oars_are_heard_on_the_way_to_an_island_and_stop_on_the_beach()
    {
        using var game = Play.OnRaft().SetSharkAside().WithRadar();
        game.RowTo("1.2");
        // The gain counts too, as a voice may remain in the mixer while it is silent.
        Assert.Contains(Mixer.Voices.ToArray(), voice => voice.Clip == Sfx.Rowing && voice.Gain.X > 0);

        game.WaitForBeach().Step(2);
        Assert.DoesNotContain(Mixer.Voices.ToArray(), voice => voice.Clip == Sfx.Rowing && voice.Gain.X > 0);
    }

    [Fact]
    public void Surf_breaks_on_an_island_beach_and_holds_in_a_pause()
    {
        using var game = Play.OnRaft().SetSharkAside().WithRadar();
        Voice[] Surf() => [.. Mixer.Voices.ToArray().Where(voice => voice.Clip == Sfx.Surf)];
        // Surf voices may exist before the trip, so the beach is measured as one more than at sea.
        var atSea = Surf().Length;

        game.RowTo("1.2");
        game.WaitForBeach().Step(2);
        Assert.Equal(atSea + 1, Surf().Length);

        game.OpenPause().Step(2);
        Assert.All(Surf(), voice => Assert.True(voice.IsPaused));
    }
}
