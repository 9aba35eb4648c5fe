using System.Numerics;
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Crafting.Slots;
using Driftwake.Enemies.Shark;
using Driftwake.Islands;
using Driftwake.Items.Backpack;
using Driftwake.Items.Things;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Save;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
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
    private const float SharkApproach = 60;
    private const int SecondHand = 1;
    private const string Chest = "ChestNormal";
    private const int FreeCells = 1;
    private const int MostBites = 4;
    private const int MostStacks = 4;

    /// <summary>What the raft's work and the rest of the story keep asking for.</summary>
    private static readonly HashSet<string> Kept =
    [
        "Plank",
        "Thatch",
        "Plastic",
        "Scrap",
        "Rope",
        "Stone",
        "Copper",
        "Clay",
        "Sand",
        "Glass",
        "CopperIngot",
        "Wire",
        "Gear",
        "IronOre",
        "IronIngot",
        "Sulfur",
        "Battery",
        "Reed",
        "Cloth",
        "Seaweed",
        "Nail",
    ];

    /// <summary>The tools the bot works with; the others, and the clothes made for the story, go to the chest.</summary>
    private static readonly HashSet<string> InHand =
    [
        "Hook",
        "MetalHook",
        "PickAxe",
        "MetalPickAxe",
        "Axe",
        "BigAxe",
        "FishingRod",
        "MetalFishingRod",
        "Hammer",
    ];

    private const string Extend = "UINotEnoughSpacePopup/Extend";
    private const string ShortOfCoins = "YesNoPopup";

    /// <summary>The coins that were too few for more room, and that must grow before the bot asks again.</summary>
    private int _shortAt = -1;

    /// <summary>The best first.</summary>
    private static readonly string[] Weapons = ["Harpoon", "Machete", "ToothClub", "Spear"];
    private const string EnemyButton = "UIStaticENSPanel/Enemy";
    private const string PlacingCancel = "Replacing/Cancel";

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
        if (game.Shows(PlacingCancel))
            game.Click(PlacingCancel);
        return game.PieceAt(uid, x, z) is null ? throw new PlayException($"The {uid} was not built") : this;
    }

    public void LiveAMoment()
    {
        if (Revive())
            return;
        // Work done since the last idle moment, as a row to an island or a craft, ends a stretch of waiting.
        if (Time.Now - _idledAt > Busy)
            _waitingSince = null;
        Dismiss();
        Arm();
        // Room is kept for what the quests hand out, which is lost if it does not fit.
        if (game.Backpack.Uids.Count(uid => uid == "") < FreeCells)
            Stow();
        // With the chest full too, the water and the fish that the stations give would find no cell.
        if (!game.Backpack.Uids.Contains("") && (game.Vital("Hunger") < Peckish || game.Vital("Thirst") < Peckish))
            ThrowAwayJunk(Wanted is null ? new HashSet<string>() : [Wanted]);
        DriveOffShark();
        Tend("RainCatcher", "ThatchRecipe", "Thirst");
        Tend("FishNet", "SardinesRecipe", "Hunger");
        if (game.Debris.Find(IsWorthAThrow) is { } debris)
        {
            try
            {
                game.Face(Ahead(debris)).Act().Idle(4);
            }
            catch (PlayException)
            {
                // Under way the view may not follow a piece that drifts past.
                game.Idle(1);
            }
            _waitingSince = null;
        }
        else
        {
            _waitingSince ??= Time.Now;
            game.Idle(1);
            LongestWait = Math.Max(LongestWait, Time.Now - _waitingSince.Value);
            _idledAt = Time.Now;
        }
    }

    /// <summary>
    /// Goes through the game-over screens when the player has died, as a player would: back with everything for the
    /// coins while they last, or with empty hands for free; false when the player lives.
    /// </summary>
    public bool Revive()
    {
        if (!HasDied)
            return false;
        game.WaitForScene(SceneNames.GameOver).Click("Next").Click($"{RespawnType.Dublon}/Respawn").Wait(0.5f);
        // Too few coins: the offer of the bank is turned down.
        if (game.Shows("YesNoPopup"))
            game.Click("YesNoPopup/No").Wait(0.3f).Click($"{RespawnType.Free}/Respawn");
        game.EnterGame();
        _waitingSince = null;
        return true;
    }

    /// <summary>True from the killing blow until the way back is chosen.</summary>
    public bool HasDied =>
        Scene.Active.Name == SceneNames.GameOver || Scene.Active.Name == SceneNames.Game && game.Record.IsDie;

    /// <summary>
    /// Binds the wounds with what the backpack holds for them, the strongest remedy first, up to this share of health,
    /// on the raft and while no shark comes.
    /// </summary>
    public void Heal(float upTo = Whole)
    {
        Dismiss();
        var health = game.Get<Driftwake.Player.Statuses.PlayerStatus>().Health;
        for (var bite = 0; bite < MostBites && health.Value < health.Maximum * upTo; bite++)
        {
            var remedy = game
                .Backpack.Cells.Index()
                .Where(each => each.Item.Thing is { OnConsume.Health: > 0 })
                .OrderByDescending(each => each.Item.Thing!.OnConsume.Health)
                .Select(each => each.Index)
                .FirstOrDefault(-1);
            if (remedy < 0 || game.Whereabouts != Position.Anchor || IsSharkComing() || !OpenBackpack())
                return;
            game.OpenCard(game.Backpack.Uids[remedy]).Click("Use").CloseBackpack();
        }
    }

    /// <summary>True when the backpack holds a remedy that is not also a meal.</summary>
    public bool HasMedicine =>
        Array.Exists(game.Backpack.Cells, cell => cell.Thing is { OnConsume: { Health: > 0, Hunger: 0, Thirst: 0 } });

    /// <summary>Eats and drinks from the backpack before a trip away from the net and the catcher.</summary>
    public void Provision()
    {
        Dismiss();
        Refresh("Hunger", Peckish);
        Refresh("Thirst", Peckish);
    }

    /// <summary>Uses what the backpack holds for the vital while it is below the level, on the raft.</summary>
    private void Refresh(string vital, float below)
    {
        var remedy = Array.FindIndex(game.Backpack.Cells, cell => Mends(cell.Thing, vital));
        if (
            game.Vital(vital) < below
            && remedy >= 0
            && game.Whereabouts == Position.Anchor
            && !IsSharkComing()
            && OpenBackpack()
        )
            game.OpenCard(game.Backpack.Uids[remedy]).Click("Use").CloseBackpack();
    }

    /// <summary>The share of health below which a remedy is worth its cell.</summary>
    private const float Whole = 0.7f;

    /// <summary>The longest run of seconds in which nothing drifted by that was worth a throw.</summary>
    public float LongestWait { get; set; }

    private float? _waitingSince;

    /// <summary>When the player last stood idle.</summary>
    private float _idledAt;

    /// <summary>Seconds between two idle moments beyond which the player is taken to have done something else.</summary>
    private const float Busy = 5;

    /// <summary>
    /// Waits for a shark that comes for the raft, as the stations and the crafting stay shut until it goes, turns to it
    /// by its warning once it bites, and strikes it with what is in hand until it goes.
    /// </summary>
    public void DriveOffShark()
    {
        var patience = Time.Now + SharkApproach;
        for (var blow = 0; blow < MostBlows && (IsSharkBiting() || IsSharkComing() && Time.Now < patience); )
        {
            if (!IsSharkBiting())
            {
                game.Idle(0.5f);
                continue;
            }
            // A piece held for placing takes the hands: it is put back, and crafted again once the shark has gone.
            if (game.Shows(PlacingCancel))
                game.Click(PlacingCancel).Wait(0.3f);
            Dismiss();
            try
            {
                if (game.Shows(EnemyButton))
                    game.Click(EnemyButton).Wait(0.2f);
                game.Click(IsArmed ? "Action2" : "Action1").Wait(0.8f);
            }
            catch (PlayException)
            {
                // The warning or the hands went between the look and the press, as when the shark let go, the raft
                // set sail, or an offer popped up over the view: whatever opened is closed, and the next blow aims again.
                Dismiss();
            }
            blow++;
        }
    }

    /// <summary>The best weapon carried goes to the second hand while the backpack may still be opened.</summary>
    private void Arm()
    {
        var weapon = Array.Find(Weapons, uid => game.Backpack.Uids.Contains(uid) || game.Belt.Uids.Contains(uid));
        if (
            weapon is null
            || game.Belt.Uids[SecondHand] == weapon
            || game.Whereabouts != Position.Anchor
            || IsSharkComing()
        )
            return;
        var slot = Array.IndexOf(game.Belt.Uids, weapon);
        if (!OpenBackpack())
            return;
        game.Drag(slot < 0 ? game.CellOf(weapon) : game.Cell(game.Belt, slot), game.Cell(game.Belt, SecondHand))
            .CloseBackpack();
    }

    /// <summary>Puts in the chest on the raft the stacks that the raft's work and the story no longer ask for.</summary>
    public void Stow()
    {
        if (game.Builder.GetFirst(Chest) is null || game.Whereabouts != Position.Anchor || IsSharkComing())
            return;
        var spare = game
            .Backpack.Cells.Index()
            .Where(each =>
                each.Item.Thing is { Kind: not (ThingClass.Weapon or ThingClass.Food or ThingClass.Water) } thing
                && (thing.Kind != ThingClass.Tools || !InHand.Contains(thing.Uid.Uid))
            )
            .Select(each => game.Backpack.Uids[each.Index])
            .Where(uid => !Kept.Contains(uid))
            .Distinct()
            .ToList();
        if (spare.Count == 0 || !OpenNear(Chest, "UIChestPanelExtendable"))
            return;
        foreach (var uid in spare)
            for (var stack = 0; stack < MostStacks && game.Backpack.Uids.Contains(uid); stack++)
            {
                // A stack of its kind that is not full yet takes it first, and then an empty cell.
                var room = Array.FindIndex(game.Chest.Cells, cell =>
                    cell.Thing is { } kept && kept.Uid.Uid == uid && cell.Quantity < kept.StackSize
                );
                if (room < 0)
                    room = Array.IndexOf(game.Chest.Uids, "");
                if (room < 0)
                    break;
                game.Drag(game.CellOf(uid), game.Cell(game.Chest, room)).Wait(0.2f);
            }
        Dismiss();
    }

    /// <summary>Eats or drinks the smallest stack of food or drink, to free its cell when the chest is full too.</summary>
    public void EatSomething()
    {
        var meals = game
            .Backpack.Cells.Index()
            .Where(each => each.Item.Thing is { Kind: ThingClass.Food or ThingClass.Water })
            .ToList();
        if (meals.Count == 0)
            return;
        var (cell, meal) = meals.MinBy(each => each.Item.Quantity);
        for (var bite = 0; bite < MostBites && !meal.IsEmpty && OpenBackpack(); bite++)
        {
            // A full belly takes no meal: the card shows no use, and is closed.
            if (!game.OpenCard(game.Backpack.Uids[cell]).Wait(0.5f).Shows("Use"))
            {
                Dismiss();
                return;
            }
            game.Click("Use").CloseBackpack();
        }
    }

    /// <summary>
    /// Throws away a stack that the chest had no room for, as a player with a full backpack and chest would: what the
    /// raft's work does not ask for first, then the smallest of a kind that fills more than one cell; never what is
    /// needed, nor tools, weapons, food or water.
    /// </summary>
    public void ThrowAwayJunk(IReadOnlySet<string> needed, int freeCells = 1)
    {
        Dismiss();
        if (
            game.Backpack.Uids.Count(uid => uid == "") >= freeCells
            || game.Whereabouts != Position.Anchor
            || IsSharkComing()
        )
            return;
        var uids = game.Backpack.Uids;
        var junk = game
            .Backpack.Cells.Index()
            .Where(each =>
                each.Item.Thing
                    is {
                        IsDesctructable: true,
                        Kind: not (ThingClass.Weapon or ThingClass.Food or ThingClass.Water or ThingClass.Tools),
                    } thing
                && !needed.Contains(thing.Uid.Uid)
                && (!Kept.Contains(thing.Uid.Uid) || uids.Count(uid => uid == thing.Uid.Uid) > 1)
            )
            .OrderBy(each => Kept.Contains(uids[each.Index]))
            .ThenBy(each => each.Item.Quantity)
            .Select(each => each.Index)
            .FirstOrDefault(-1);
        if (junk < 0 || !OpenBackpack())
            return;
        game.OpenCard(uids[junk]).Click("Remove").Wait(0.3f);
        Dismiss();
        if (game.Shows(nameof(UIBackpackView)))
            game.CloseBackpack();
    }

    /// <summary>False when the backpack stays shut, as it does at sea and while a shark comes.</summary>
    public bool OpenBackpack()
    {
        // A timed offer may slide in over the button at any moment; the button still shows under it, so the test below
        // would not close it.
        game.DeclineOffer();
        // What a meal left behind may have found no room, and its popup covers the button. The HUD's button is asked
        // for by its dock: an open station shows the backpack's own panel, whose title is "Backpack" too.
        if (game.Shows("UINotEnoughSpacePopup") || !game.Shows(BackpackButton))
            Dismiss();
        if (game.Click(BackpackButton).Wait(0.3f).Shows(nameof(UIBackpackView)))
            return true;
        Dismiss();
        return false;
    }

    private const string BackpackButton = "ScreensDock/Backpack";

    private bool IsArmed => Weapons.Contains(game.Belt.Uids[SecondHand]);

    private bool IsSharkComing() => game.Whereabouts == Position.Anchor && game.Shows(EnemyButton);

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
            // A catch that does not fit buys the backpack more room while the coins last.
            if (game.Shows(Extend) && !game.Shows("SandboxWindow") && game.Purse > _shortAt)
            {
                game.Click(Extend).Idle(0.5f);
                if (game.Shows(ShortOfCoins))
                    _shortAt = game.Purse;
                continue;
            }
            // The prize wheel does not close before it is spun, nor its prize before it is taken.
            if (Array.Find(Prizes, game.Shows) is { } prize && !game.Shows(Extend))
            {
                game.Click(prize).Idle(2);
                continue;
            }
            game.Press(Key.Escape).Idle(0.5f);
        }
    }

    private static readonly string[] Prizes =
    [
        "SuperboxWindow/Card/Body/Actions/Free",
        "SuperboxWindowReceivePrize/Card/Body/Actions/Take",
    ];

    /// <summary>While a quest counts the catches themselves, a piece of anything is worth the throw.</summary>
    private bool IsCountingCatches() =>
        game.Quests.Started.Exists(entry => entry.Conditions.Exists(goal => goal.Key == "container.collected.any"));

    private static Vector3 Ahead(PickableComponent debris) => debris.SceneObject.Position - Vector3.UnitZ * Lead;

    /// <summary>Hooks all that drifts by, for the experience each catch brings, and not just what runs short.</summary>
    public bool IsGreedy { get; set; }

    /// <summary>What is being gathered for, which is hooked whatever the player holds already.</summary>
    public string? Wanted { get; set; }

    private bool IsWorthAThrow(PickableComponent debris) =>
        (
            IsGreedy
            || debris.Uid == Wanted
            || debris.Uid is "Barrel" or "Crate"
            || debris.Uid is "Plank" or "Thatch" or "Plastic" or "Scrap"
                && (game.Count(debris.Uid) < Plenty || IsCountingCatches())
        )
        && Ahead(debris) is { Z: > 0 } spot
        && spot.Flat.Length() is > 3 and < HookReach;

    private static bool Mends(Item? thing, string vital) =>
        (vital, thing)
            is
                ("Hunger", { Kind: ThingClass.Food, OnConsume.Hunger: > 0 })
                or
                ("Thirst", { Kind: ThingClass.Water, OnConsume.Thirst: > 0 });

    /// <summary>Taps the station, a step nearer if it is out of reach, and tells whether its panel shows that.</summary>
    public bool OpenNear(string station, string shown)
    {
        DriveOffShark();
        if (TryOpen(station, shown))
            return true;
        // A shark that came meanwhile keeps the stations shut until it is driven off.
        if (IsSharkComing() || IsSharkBiting())
        {
            Dismiss();
            DriveOffShark();
            if (TryOpen(station, shown))
                return true;
        }
        // Back from an island, the player stands wherever there was room: a step nearer, or back from one at his feet.
        Dismiss();
        var at = game.Builder.GetFirst(station)!.SceneObject.Position;
        var away = (game.Body.Position - at).Flat;
        var spot = at + away.Normalized * (away.Length() < Nearby ? Nearby * 2 : Nearby);
        if ((spot - game.Body.Position).Flat.Length() < Nearby / 4)
            return false;
        try
        {
            game.WalkTo(spot, 10);
        }
        catch (PlayException)
        {
            return false;
        }
        if (TryOpen(station, shown))
            return true;
        Dismiss();
        return false;
    }

    private bool TryOpen(string station, string shown)
    {
        try
        {
            return game.OpenStation(station).Shows(shown);
        }
        catch (PlayException)
        {
            // The view tilts only so far down.
            return false;
        }
    }

    private void Tend(string station, string recipe, string vital)
    {
        // What the backpack holds comes first when the vital runs low, the station being slow or out of thatch.
        Refresh(vital, Peckish / 2);
        if (game.Builder.GetFirst(station) is null)
            return;

        var slots = new TimedSlots(game.Get<Driftwake.Crafting.Placed.StationManager>().FindStations(station)[0]);
        if (slots.HasFinished() ? game.Vital(vital) > Peckish : slots.Longest() is not null || game.Count("Thatch") < 2)
            return;
        if (!OpenNear(station, recipe))
            return;
        if (slots.HasFinished())
            game.Click("Slot0/Take");
        if (game.Count("Thatch") >= 2)
            game.Click(recipe).Click("Cook");
        Dismiss();
    }
}
