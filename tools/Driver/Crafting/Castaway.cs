using System.Numerics;
using Brimora.Gui;
using Driftwake.Crafting.Slots;
using Driftwake.Enemies.Shark;
using Driftwake.Raft.Debris;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Engine.Controls;
using Engine.Maths;
using Engine.Timing;

namespace Driver.Crafting;

/// <summary>Keeps a player alive with pointer and keys alone: hooks what drifts by, and tends the net and the catcher.</summary>
public sealed class Castaway(Play game)
{
    private const float HookReach = 9;

    /// <summary>How far debris drifts between the aim and the hook's passing it.</summary>
    private const float Lead = 1.8f;
    private const int Peckish = 70;
    private const int Plenty = 20;
    private const float LongestSearch = 20 * 60;
    private const float Nearby = 1.2f;
    private const int MostBlows = 12;
    private const string EnemyButton = "UIStaticENSPanel/Enemy";

    /// <summary>Hooks until the player carries this much of an item.</summary>
    public Castaway Gather(string uid, int count)
    {
        var deadline = Time.Now + LongestSearch;
        while (game.Count(uid) < count)
        {
            if (Time.Now > deadline)
                throw new PlayException($"Found no more than {game.Count(uid)} of {count} {uid}");
            LiveAMoment();
        }

        return this;
    }

    public Castaway Make(string uid)
    {
        foreach (var need in game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid)!.Ingredients)
            Gather(need.Thing.Uid, need.Amount);
        Dismiss();
        game.Craft(uid);
        return this;
    }

    public Castaway Build(string uid, float x, float z)
    {
        Make(uid);
        game.BuildAt(x, z);
        Dismiss();
        if (game.Shows("Replacing/Cancel"))
            game.Click("Replacing/Cancel");
        return game.PieceAt(uid, x, z) is null ? throw new PlayException($"The {uid} was not built") : this;
    }

    public void LiveAMoment()
    {
        Dismiss();
        DriveOffShark();
        Tend("RainCatcher", "ThatchRecipe", "Thirst", "QuestBottle");
        Tend("FishNet", "SardinesRecipe", "Hunger", "QuestCanned");
        if (game.Debris.Find(IsWorthAThrow) is { } debris && TryFace(Ahead(debris)))
        {
            game.Act().Idle(4);
            _waitingSince = null;
        }
        else
        {
            _waitingSince ??= Time.Now;
            game.Idle(1);
            LongestWait = Math.Max(LongestWait, Time.Now - _waitingSince.Value);
        }
    }

    /// <summary>The longest run of seconds in which nothing drifted by that was worth a throw.</summary>
    public float LongestWait { get; set; }

    private float? _waitingSince;

    /// <summary>Turns to a shark that bites the raft by its warning, and strikes it with what is in hand until it goes.</summary>
    public void DriveOffShark()
    {
        for (var blow = 0; blow < MostBlows && IsSharkBiting(); blow++)
        {
            if (game.Shows(EnemyButton))
                game.Click(EnemyButton).Wait(0.2f);
            game.Act().Wait(0.8f);
        }
    }

    private bool IsSharkBiting() =>
        game
            .Enemies.OfType<ManagerEnemyShark>()
            .Any(shark => !shark.IsDie && shark.MarkerForSequence == ManagerEnemyShark.BiteRaft);

    /// <summary>Closes whatever is open.</summary>
    public void Dismiss()
    {
        for (var tries = 0; game.Get<WindowsController>().OpenWindows() > 1; tries++)
        {
            if (tries > Plenty)
                throw new PlayException("A window would not close:\n" + game.DescribeScreen());
            game.Press(Key.Escape).Idle(0.5f);
        }
    }

    /// <summary>A marker in the middle of the view takes the drag that would turn it: that piece is let go.</summary>
    private bool TryFace(Vector3 point)
    {
        try
        {
            game.Face(point);
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    /// <summary>While a quest counts the catches themselves, a piece of anything is worth the throw.</summary>
    private bool IsCountingCatches() =>
        game.Quests.Started.Exists(entry => entry.Conditions.Exists(goal => goal.Key == "container.collected.any"));

    private static Vector3 Ahead(PickableComponent debris) => debris.SceneObject.Position - Vector3.UnitZ * Lead;

    private bool IsWorthAThrow(PickableComponent debris) =>
        (
            debris.Uid is "Barrel" or "Crate"
            || debris.Uid is "Plank" or "Thatch" or "Plastic" or "Scrap"
                && (game.Count(debris.Uid) < Plenty || IsCountingCatches())
        )
        && Ahead(debris) is { Z: > 0 } spot
        && spot.Flat.Length() is > 3 and < HookReach;

    private void Tend(string station, string recipe, string vital, string ration)
    {
        if (game.Builder.GetFirst(station) is null)
        {
            if (game.Vital(vital) < Peckish / 2 && game.Count(ration) > 0)
                game.Use(ration);
            return;
        }

        var slots = new TimedSlots(game.Get<Driftwake.Crafting.Placed.StationManager>().FindStations(station)[0]);
        if (slots.HasFinished() ? game.Vital(vital) > Peckish : slots.Longest() is not null || game.Count("Thatch") < 2)
            return;
        game.OpenStation(station);
        if (!game.Shows(recipe))
        {
            // Back from an island, the player stands wherever there was room: a step nearer.
            Dismiss();
            var at = game.Builder.GetFirst(station)!.SceneObject.Position;
            var away = (game.Body.Position - at).Flat;
            game.WalkTo(at + away.Normalized * Nearby, 10).OpenStation(station);
            if (!game.Shows(recipe))
            {
                Dismiss();
                return;
            }
        }
        if (slots.HasFinished())
            game.Click("Slot0/Take");
        if (game.Count("Thatch") >= 2)
            game.Click(recipe).Click("Cook");
        Dismiss();
    }
}
