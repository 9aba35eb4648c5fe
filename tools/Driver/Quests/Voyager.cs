using Brimora.Gui;
using Brimora.Persistence;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Production;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Records;
using Driftwake.Enemies.Steps;
using Driftwake.Islands;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Loot;
using Driftwake.Items.Things;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Replace;
using Driver.Crafting;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shop;
using Engine.Controls;
using Engine.Timing;

namespace Driver.Quests;

/// <summary>
/// Plays the story past the tutorial by pointer and keys: hooks and crafts what a quest asks for, rows to its island
/// and walks to what it names. It reads the quest's record and the game's state to choose, and is given nothing.
/// </summary>
public sealed class Voyager(Play game, Action<string> say)
{
    private const int MostMoves = 400;
    private const string Study = "CraftStudiedStudySubPanel/Study";
    private const string CraftButton = "CraftStudiedCraftSubPanel/Craft";

    /// <summary>Spots on the first raft where a station fits, away from the middle where the player stands.</summary>
    private static readonly (float X, float Z)[] StationSpots =
    [
        (2, 2),
        (0, 0),
        (2, 0),
        (0, 2),
        (1, 0),
        (2, 1),
        (0, 1),
        (1, 2),
        (3, 0),
        (3, 1),
        (3, 2),
        (-1, 0),
        (-1, 1),
        (-1, 2),
        (0, 3),
        (1, 3),
        (2, 3),
        (0, -1),
        (1, -1),
        (2, -1),
        // Past the floors that the tutorial laid around the first raft.
        (-2, 0),
        (-2, 1),
        (-2, 2),
        (4, 0),
        (4, 1),
        (4, 2),
        (0, 4),
        (1, 4),
        (2, 4),
        (0, -2),
        (1, -2),
        (2, -2),
    ];

    private const float Reach = 1.8f;
    private const string Furnace = "Furnace";
    private const string Radar = "Radar";
    private const string Pick = "PickAxe";
    private static readonly string[] Picks = [Pick, "MetalPickAxe"];
    private const float LongestSearch = 90 * 60;
    private const string NoRoom = "UINotEnoughSpacePopup";
    private const string TakeAll = "CollectAll";
    private const string Crate = "UIDropContainerPanel";
    private const string ShortOfCoins = "YesNoPopup/No";
    private const string WeakAlert = "UIThirstHungerAlertView/Close";

    /// <summary>An invitation to the sandbox, which would leave the story: the bot declines it.</summary>
    private const string SandboxOffer = "SandboxWindow";

    /// <summary>What drifts by, loose or in barrels and crates.</summary>
    private static readonly HashSet<string> Floating =
    [
        "Plank",
        "Thatch",
        "Plastic",
        "Scrap",
        "Seaweed",
        "Coconut",
        "Rope",
        "Cloth",
        "Nail",
    ];

    /// <summary>The node that yields each ore.</summary>
    private static readonly Dictionary<string, ResType> Lodes = new()
    {
        ["Copper"] = ResType.Copper,
        ["IronOre"] = ResType.Iron,
        ["Sulfur"] = ResType.Sulfur,
        ["Stone"] = ResType.Plumbum,
        ["Clay"] = ResType.Bauxite,
        ["Sand"] = ResType.Bauxite,
        ["Reed"] = ResType.Reed,
    };

    /// <summary>Buttons that take what is given or move a story on, in the order they are tried.</summary>
    private static readonly string[] Answers =
    [
        "UIPurchasePopup/Ok",
        TakeAll,
        "Trade",
        "Hand over",
        "StorieWindowView/Next",
        "StorieWindowView/Continue",
        "LongUnlockDonePopupWindow/Ok",
        "SuperboxWindow/Card/Body/Actions/Free",
        "SuperboxWindowReceivePrize/Card/Body/Actions/Take",
    ];

    /// <summary>Islands mined bare of an ore, until they grow it again.</summary>
    private readonly Regrowth _bare = new(game);

    /// <summary>Nodes that were struck bare on this visit.</summary>
    private readonly HashSet<Vector3> _spent = [];

    /// <summary>How often a node's marker was found hidden.</summary>
    private readonly Dictionary<Vector3, int> _misses = [];

    private const int MostMisses = 4;

    private readonly Castaway _castaway = new(game);

    /// <summary>The longest run of seconds with nothing to hook, since this was last read.</summary>
    public float TakeLongestWait()
    {
        var longest = _castaway.LongestWait;
        _castaway.LongestWait = 0;
        return longest;
    }

    /// <summary>True when the player died in the middle of a move, and is back now.</summary>
    public bool Revive() => _castaway.Revive();

    public bool HasDied => _castaway.HasDied;

    public void Finish(string quest)
    {
        var plan = Plan(quest) ?? throw new BeyondTheBot("the bot has no plan for this kind of quest");
        for (var move = 0; game.Quests.Has(quest); move++)
        {
            if (move == MostMoves)
                throw new PlayException(
                    $"Stuck in {quest} at {NextStep(game.Get<QuestsDatabase>().Get(quest)!)}, {game.Whereabouts} by {game.Body.Position}, carrying {string.Join(' ', game.Backpack.Uids)}, mail {string.Join(' ', game.Mailbox)}:\n{game.DescribeScreen()}"
                );
            if (_castaway.Revive())
            {
                say("back from the dead");
                continue;
            }
            // A fight that is being lost is left for the raft, where the wounds heal.
            if (IsWorn && game.Whereabouts == Position.Island)
            {
                LeaveTheFight();
                continue;
            }
            if (Answer() || Fight() || TakeMail(quest))
                continue;
            _castaway.Dismiss();
            if (game.Whereabouts == Position.Island && !IsVoyage(quest))
                RowHome();
            else
                plan();
            game.Wait(0.5f);
        }
    }

    private Action? Plan(string uid)
    {
        var quest = game.Get<QuestsDatabase>().Get(uid);
        return quest?.QuestTypes switch
        {
            [{ Type: Quest.Type.Build, Parameter: var thing }, ..] => () => Build(thing),
            [{ Type: Quest.Type.Island, Parameter: var island }, ..] => () => Visit(quest, island),
            [{ Type: Quest.Type.Superbox }, ..] => _castaway.LiveAMoment,
            [
                { Type: Quest.Type.BuildInStation, Parameter: var what },
                { Type: Quest.Type.Anchor, Parameter: var anchor },
                ..,
            ] when what.Split(',') is ["Radar", var region] => () => ScanAndSail(quest, region, int.Parse(anchor)),
            _ => null,
        };
    }

    /// <summary>Gathers and crafts the thing, and puts it on the raft when it is a station.</summary>
    private void Build(string uid)
    {
        // A piece crafted on an earlier move may still wait to be placed, as when a shark came between.
        if (game.Count(uid) == 0 && game.Get<ReplaceManager>().Condition == ReplaceCondition.None)
            Make(uid);
        if (game.Wait(0.7f).Get<ReplaceManager>().Condition == ReplaceCondition.None)
            return;
        foreach (var (x, z) in StationSpots)
        {
            // A warning of hunger, thirst or wounds may pop up over the buttons; closing it may end the placing,
            // and then the piece is crafted again on the next move.
            if (IsCovered)
                _castaway.Dismiss();
            if (game.Get<ReplaceManager>().Condition == ReplaceCondition.None)
                return;
            game.Face(new(x, 0.1f, z)).Step(2);
            if (!game.Get<BuilderPreviewManager>().View.IsAllowed || !game.Shows("Replacing/Place"))
                continue;
            // The view rests on a new station for a moment.
            game.Click("Replacing/Place").Wait(3.5f);
            say($"placed {uid} at {x} {z}");
            return;
        }
        throw new PlayException($"No room on the raft for the {uid}");
    }

    /// <summary>Scans the region on the radar, by the chart, and sails the raft to its anchor.</summary>
    private void ScanAndSail(Quest quest, string region, int anchor)
    {
        var positions = game.Get<PlayerPositionManager>();
        if (positions.GetAnchor() == anchor || game.Whereabouts == Position.ToAnchor)
        {
            _castaway.LiveAMoment();
            return;
        }
        if (NextStep(quest) is { } step && step.StartsWith("Radar.Take", StringComparison.Ordinal))
        {
            if (game.Get<StationManager>().FindStations(Radar) is not [var radar, ..])
            {
                say("the radar is gone: building another");
                Build(Radar);
                return;
            }
            var scan = radar.Recipes.First(recipe => recipe.Product.Thing.Uid == region);
            foreach (var need in scan.Consume)
                Provide(need.Thing.Uid, need.Amount);
            _castaway.Dismiss();
            _castaway.DriveOffShark();
            game.OpenMap();
            game.ClickAnchor(anchor).Wait(0.5f).Click($"{region}Recipe").Click("Cook");
            say($"scanning {region}");
            // The raft is lived on while the radar works.
            _castaway.Dismiss();
            var ready = Time.Now + scan.Duration;
            while (Time.Now < ready)
                _castaway.LiveAMoment();
            _castaway.Dismiss();
            _castaway.DriveOffShark();
            game.OpenMap().ClickAnchor(anchor).Wait(0.5f);
            game.WaitUntil(() => game.Shows("Slot0/Take"), 60, $"the scan of {region}").Click("Slot0/Take");
            _castaway.Dismiss();
            return;
        }
        var fare = game.Get<AnchorRequired>().GetRequirements(anchor);
        if (game.Vital("Hunger") < fare.Food || game.Vital("Thirst") < fare.Water)
        {
            // The voyage is paid in hunger and thirst: the bot eats and drinks what the raft gives first.
            _castaway.LiveAMoment();
            return;
        }
        _castaway.DriveOffShark();
        say($"sailing to anchor {anchor}");
        game.OpenMap().ClickAnchor(anchor).Click("Swim").Step(2);
    }

    /// <summary>Rows to the island, does there what each step asks, and rows home when one asks for it.</summary>
    private void Visit(Quest quest, string island)
    {
        var next = NextStep(quest);
        if (game.Whereabouts != Position.Island)
        {
            if (next is not (null or "click.return.raft"))
                RowTo(island, cells: next is SupplyCrate ? CrateCells : TripCells);
            return;
        }
        if (next is "click.return.raft")
            RowHome();
        else if (next is SupplyCrate && FreeCells == 0)
        {
            // What does not fit stays in the crate, and the crate counts only once it is empty: as a player would,
            // the bot makes room on the raft and comes back for it.
            say("the backpack is full at the crate: rowing home to make room");
            RowHome();
        }
        else if (next is { } wanted && wanted.StartsWith("have.", StringComparison.Ordinal))
            MineOrFetch(
                island,
                wanted["have.".Length..],
                (int)quest.Conditions.First(condition => condition.Key == wanted).Value
            );
        else if (next is SupplyCrate)
            LootACrate();
        else if (next is { } key && key.Split('.') is [_, var thing, ..])
            GoTo(thing.Length > 0 ? thing : key);
        else
            game.Idle(1);
    }

    /// <summary>Where the player stood when a crate was last tapped.</summary>
    private Vector3? _tappedFrom;

    /// <summary>
    /// Taps the nearest crate, or walks to it; from a ledge above it the short walk that a tap starts is cut short, so
    /// a tap that left the player where he stood is followed by a walk down to it by hand.
    /// </summary>
    private void LootACrate()
    {
        var crates = Scene
            .FindAll<DropContainerComponent>()
            .Where(box => box.TypeDropContainers == TypeDropContainers.Open)
            .Select(box => box.SceneObject.Position)
            .ToList();
        if (crates.Count == 0)
        {
            game.Idle(1);
            return;
        }
        var crate = crates.MinBy(each => Vector3.Distance(each, game.Body.Position));
        if (_tappedFrom is { } from && Vector3.Distance(from, game.Body.Position) < 0.2f)
        {
            _tappedFrom = null;
            var way = (crate - game.Body.Position).Flat;
            if (way.Length() > 0.1f)
                game.Face(game.Body.Head.Position + way.Normalized).Hold(Key.W, 0.6f);
            return;
        }
        try
        {
            _tappedFrom = game.Body.Position;
            game.Approach(crates);
        }
        catch (PlayException)
        {
            // A corner at the player's feet on a slope lies beyond the view's tilt: a step back frees it.
            _tappedFrom = null;
            game.Hold(Key.S, 0.3f);
        }
    }

    /// <summary>The first condition that does not hold yet, measured as the quest measures it.</summary>
    private string? NextStep(Quest quest) =>
        game.Quests.Get(quest.Uid) is { } running
            ? quest
                .Conditions.Where(condition =>
                    running.Find(condition.Key) is { } progress
                    && !game.Get<QuestGauge>().IsComplete(condition, progress.Value)
                )
                .Select(condition => condition.Key)
                .FirstOrDefault()
            : null;

    private bool IsVoyage(string quest) =>
        game.Get<QuestsDatabase>().Get(quest)?.QuestTypes is [{ Type: Quest.Type.Island }, ..];

    /// <summary>
    /// Rows home by the map's leave button. In a fight something else may take the click, as a warning popping up over
    /// the map or a blow that turns the view: whatever opened is closed, and the map asked for again.
    /// </summary>
    private void RowHome()
    {
        for (var attempt = 0; ; attempt++)
            try
            {
                _castaway.Dismiss();
                game.RowHome();
                break;
            }
            catch (PlayException)
                when (attempt < MostTries && !_castaway.HasDied && game.Whereabouts == Position.Island)
            {
                say("the way home did not open: trying again");
                _castaway.Dismiss();
                game.Idle(0.5f);
            }
        game.WaitUntil(() => game.Whereabouts == Position.Anchor, 60, "the way home").Wait(1);
    }

    private const int MostTries = 4;

    /// <summary>Free cells taken on a trip to an island.</summary>
    private const int TripCells = 2;

    /// <summary>A supply crate holds up to six kinds of thing, and is looted only when all of it is taken.</summary>
    private const int CrateCells = 6;

    private const string SupplyCrate = "player.loot.SupplyCrate";

    private void RowTo(string island, bool isAgain = false, int cells = TripCells)
    {
        // What the island gives needs cells to go to, one for each kind that a node or a crate may give.
        MakeCells(cells);
        // A timed offer may pop up at any moment; the bot takes no gifts beyond the story's.
        game.DeclineOffer();
        // An island's fights are met whole, and its work fed and watered.
        if (!IsWell)
            Recover();
        // The row is paid in hunger and thirst, as a voyage is: paid last, as healing takes its time.
        var fare = game.Get<IslandCheckConditions>().GetCost(new Driftwake.Islands.Data.Index(island));
        for (
            var wait = 0;
            wait < MostMoves && (game.Vital("Hunger") < fare.Food || game.Vital("Thirst") < fare.Water);
            wait++
        )
            _castaway.LiveAMoment();
        _castaway.Provision();
        _castaway.Dismiss();
        _castaway.DriveOffShark();
        var place = game.Island(island).Island.Position;
        for (var attempt = 0; ; attempt++)
            try
            {
                game.Face(place);
                // A station placed between the player and the island would take a click on the island itself, so
                // the bot presses the island's marker, as a player does, and clicks the island only where no marker
                // is shown. A banner over the world hides the markers under it for a moment.
                for (var wait = 0; wait < 10 && game.MarkerOver(place) is not { IsActive: true }; wait++)
                    game.Wait(0.5f);
                if (game.MarkerOver(place) is { } marker)
                    game.Click(marker).Click("Swim").Wait(1.5f);
                else
                    game.RowTo(island);
                break;
            }
            catch (PlayException) when (attempt < 3)
            {
                // The click opened a station that stands in the way: a step aside clears the view.
                _castaway.Dismiss();
                game.Hold(attempt % 2 == 0 ? Key.A : Key.D, 0.4f);
            }
        try
        {
            game.WaitUntil(() => game.Whereabouts == Position.Island, 60, $"the beach of {island}");
        }
        catch (PlayException) when (game.Whereabouts == Position.Anchor && !isAgain)
        {
            // Something that popped up took the click on the way: the row is asked for once more.
            _castaway.Dismiss();
            RowTo(island, isAgain: true, cells);
            return;
        }
        game.Wait(0.6f);
        game.DeclineOffer();
    }

    /// <summary>Walks to the story object of that name on this island, and taps it once within reach.</summary>
    private void GoTo(string uid)
    {
        var thing = game.Get<InteractionManager>().MyComponents.Find(each => each.Uid == uid)
            ?? throw new PlayException($"No {uid} on this island");
        var place = thing.SceneObject.Position;
        if ((place - game.Body.Position).Flat.Length() > Reach + 0.5f)
        {
            if (Footpath.Find(game.Body.Position, place, Reach) is not [var corner, ..])
                throw new PlayException($"No way to the {uid} from {game.Body.Position}");
            try
            {
                game.WalkTo(corner);
            }
            catch (PlayException)
            {
                // A corner at the player's feet on a slope lies beyond the view's tilt: a step back frees it.
                game.Up(Key.W).Hold(Key.S, 0.3f);
            }
            return;
        }
        var middle = place + Vector3.Up * 0.8f;
        try
        {
            game.Face(middle).Wait(0.5f);
        }
        catch (PlayException)
        {
            // Too near to look at: a step back.
            game.Hold(Key.S, 0.3f);
            return;
        }
        if (!game.Shows(uid))
            game.Click(middle);
        else
            try
            {
                game.Click(uid);
            }
            catch (PlayException)
            {
                // A marker pinned to the screen's edge may lie under the HUD: then the thing itself is clicked.
                game.Click(middle);
            }
        game.Wait(1.3f);
    }

    /// <summary>Rows to each island in sight in turn, nearest first, and mines there until the player carries enough.</summary>
    private void Fetch(string ore, int count)
    {
        var kind = Lodes[ore];
        var inSight = game.Get<IslandsGenerator>()
            .IslandManagers.Select(island => $"{island.GetModel().Index}")
            .Where(key => _bare.Grows(key, kind))
            .ToList();
        var islands = inSight
            .Where(key => !_bare.IsBare(key, kind))
            .OrderBy(key => (game.Island(key).Island.Position - game.Body.Position).Flat.Length())
            .ToList();
        if (!HasPick)
        {
            // Struck nodes wear the pick out.
            say("the pick is worn out: making another");
            Make(Pick);
        }
        foreach (var key in islands)
        {
            say($"rowing to {key} to mine {ore}");
            RowTo(key);
            _spent.Clear();
            try
            {
                for (var move = 0; move < MostMoves && game.Count(ore) < count && !IsWorn; move++)
                    if (!Answer() && !Fight())
                        Mine(ore);
            }
            catch (BeyondTheBot)
            {
                _bare.Spent(key, kind);
            }
            _castaway.Dismiss();
            RowHome();
            say($"home with {game.Count(ore)} of {count} {ore}");
            if (game.Count(ore) >= count)
                return;
            if (IsHurt)
                Recover();
        }
        // Islands left half-mined, for the wounds of a fight, are tried again.
        if (islands.Exists(key => !_bare.IsBare(key, kind)))
            return;
        if (inSight.Count == 0)
            throw new BeyondTheBot($"it needs {count - game.Count(ore)} more {ore}, and no island in sight grows any");
        // Every island in sight is bare of it until its nodes grow again, by the world's clock: the raft is lived on
        // meanwhile.
        say($"waiting for the {ore} to grow again");
        _bare.WaitFor(kind, ore, inSight, _castaway.LiveAMoment);
    }

    /// <summary>
    /// Rows to the nearest island not yet searched that promises the thing, and opens its crates there, and its locked
    /// chests with a lock pick, until the player carries enough; false when no such island is left.
    /// </summary>
    private bool Scavenge(string uid, int count)
    {
        if (game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is not null || Floating.Contains(uid))
            return false;
        var promised = game.Get<ResOnIslandData>();
        var island = game.Get<IslandsGenerator>()
            .IslandManagers.Select(each => $"{each.GetModel().Index}")
            .Where(key => !_searched.Contains(key) && promised.GetShowInWindowResForIsland(key).Contains(uid))
            .OrderBy(key => (game.Island(key).Island.Position - game.Body.Position).Flat.Length())
            .FirstOrDefault();
        if (island is null)
            return false;
        if (game.Count(Lockpick) == 0)
            Make(Lockpick);
        say($"rowing to {island} to search its crates for {uid}");
        // Room for a whole crate: one that does not fit is left, and a visit with two cells left most of them.
        RowTo(island, cells: CrateCells);
        _leftBehind.Clear();
        // An island left for its wounds is searched again after they heal.
        var move = 0;
        for (; move < MostMoves && game.Count(uid) < count && !IsWorn; move++)
        {
            if (Answer() || Fight())
                continue;
            if (game.Shows(LockedChest))
            {
                if (game.Count(Lockpick) == 0)
                {
                    _searched.Add(island);
                    break;
                }
                game.Click($"{LockedChest}/Pick").Wait(1);
                continue;
            }
            var boxes = Scene
                .FindAll<DropContainerComponent>()
                .Where(box =>
                    box.TypeDropContainers == TypeDropContainers.Open
                    || box.TypeDropContainers == TypeDropContainers.Close && game.Count(Lockpick) > 0
                )
                .Where(box => !_leftBehind.Contains(box.SceneObject.Position))
                .Select(box => box.SceneObject.Position)
                .ToList();
            if (boxes.Count == 0)
            {
                _searched.Add(island);
                break;
            }
            try
            {
                game.Approach(boxes);
            }
            catch (PlayException)
            {
                game.Hold(Key.S, 0.3f);
            }
        }
        if (move == MostMoves)
            _searched.Add(island);
        _castaway.Dismiss();
        RowHome();
        say($"home from {island} with {game.Count(uid)} of {count} {uid}, {_leftBehind.Count} crates left unemptied");
        if (IsHurt)
            Recover();
        return true;
    }

    /// <summary>Where the crate that was opened last stands, if it is still there.</summary>
    private Vector3? OpenCrate() =>
        Scene
            .FindAll<DropContainerComponent>()
            .FirstOrDefault(game.Get<DropContainerManager>().IsCurrent)
            ?.SceneObject.Position;

    /// <summary>Crates found too full for the backpack on this visit.</summary>
    private readonly HashSet<Vector3> _leftBehind = [];

    private const string Lockpick = "Lockpick";
    private const string LockedChest = "UIDropContainerClosedPanel";

    /// <summary>Islands whose crates were searched for a thing that is only found.</summary>
    private readonly HashSet<string> _searched = [];

    private void MakeACell() => MakeCells(1);

    /// <summary>
    /// Frees cells for what a trip or a station will give: spare stacks go to the chest, then junk overboard, and a
    /// meal frees the last one. A full backpack loses what is mined or collected, however long the bot works for it.
    /// </summary>
    private void MakeCells(int wanted, IReadOnlySet<string>? needed = null)
    {
        if (FreeCells >= wanted)
            return;
        // The chest and the backpack stay shut while a shark comes: a trip made before it is gone took no room along.
        _castaway.DriveOffShark();
        _castaway.Stow();
        for (var throws = 0; throws < wanted && FreeCells < wanted; throws++)
            _castaway.ThrowAwayJunk(needed ?? new HashSet<string>(), wanted);
        if (FreeCells > 0)
            return;
        try
        {
            _castaway.EatSomething();
        }
        catch (PlayException)
        {
            // A full belly takes no meal: the card shows no use.
            _castaway.Dismiss();
        }
    }

    private int FreeCells => game.Backpack.Uids.Count(uid => uid == "");

    /// <summary>Mines the ore here, and on the other islands in sight once this one is bare.</summary>
    private void MineOrFetch(string island, string ore, int count)
    {
        if (!HasPick)
        {
            // The pick wore out on this island: another is made on the raft.
            RowHome();
            Fetch(ore, count);
            return;
        }
        try
        {
            Mine(ore);
        }
        catch (BeyondTheBot) when (HasPick)
        {
            _bare.Spent(island, Lodes[ore]);
            RowHome();
            Fetch(ore, count);
        }
        catch (BeyondTheBot)
        {
            RowHome();
            Fetch(ore, count);
        }
    }

    /// <summary>A window or popup is open over the world.</summary>
    private bool IsCovered => game.Get<WindowsController>().OpenWindows() > 1;

    private bool HasPick => Picks.Any(pick => game.Belt.Uids.Contains(pick) || game.Backpack.Uids.Contains(pick));

    /// <summary>Walks to the nearest node that yields the ore and strikes it, the tool being in the backpack.</summary>
    private void Mine(string ore)
    {
        var kind = Lodes[ore];
        var nodes = Scene
            .FindAll<ResOnIslandComponentMarker>()
            .Where(node =>
                node.Type == kind && node.SceneObject.IsActive && !_spent.Contains(node.SceneObject.Position)
            )
            .Select(node => node.SceneObject.Position)
            .ToList();
        if (nodes.Count == 0)
            throw new BeyondTheBot($"no {kind} is left to mine on this island for {ore}");
        var place = nodes.MinBy(each => (each - game.Body.Position).Flat.Length());
        var isFar = (place - game.Body.Position).Flat.Length() > Reach + 0.5f;
        var path = isFar ? Footpath.Find(game.Body.Position, place, Reach) : null;
        if (isFar && path is not [_, ..])
            throw new PlayException($"No way to the {kind} from {game.Body.Position}");
        try
        {
            if (path is [_, ..])
            {
                // A corner at the player's feet gives the view nothing to turn to.
                game.WalkTo(path.FirstOrDefault(corner => (corner - game.Body.Position).Flat.Length() > 0.6f, place));
                return;
            }
            game.Face(place + Vector3.Up * 0.5f).Wait(0.3f);
        }
        catch (PlayException)
        {
            // A node at the player's feet on a slope lies beyond the view's tilt: after a few tries the next one will do.
            _misses[place] = _misses.GetValueOrDefault(place) + 1;
            if (_misses[place] > MostMisses)
                _spent.Add(place);
            else
                game.Hold(Key.S, 0.2f);
            return;
        }
        if (game.MarkerOver(place) is { IsActive: true } marker)
        {
            try
            {
                game.Click(marker).Wait(1.5f);
            }
            catch (PlayException) when (IsCovered)
            {
                // A popup came up over the marker as the hand went to it, and hid it: it is answered first.
            }
            catch (PlayException) when (marker.VisibleRect.IsEmpty || marker.EffectiveOpacity <= 0)
            {
                // The marker hid as the hand went to it, as it does between two blows or while a fight turns the
                // view: a miss, and the node is looked for again.
                _misses[place] = _misses.GetValueOrDefault(place) + 1;
            }
        }
        else if (game.MarkerOver(place) is { } && _misses.GetValueOrDefault(place) < MostMisses)
        {
            // Between two blows the marker hides for a moment.
            _misses[place] = _misses.GetValueOrDefault(place) + 1;
            game.Idle(1);
        }
        else
            _spent.Add(place);
    }

    /// <summary>
    /// Opens the quests and takes the rewards that wait on finished ones, room being made first; false if none was
    /// taken. Every one is taken, since the first card's button need not be the one that holds what is wanted.
    /// </summary>
    private bool ClaimReward()
    {
        var taken = 0;
        for (var reward = 0; reward < MostRewards; reward++)
        {
            _castaway.Dismiss();
            _castaway.Stow();
            var waiting = WaitingRewards;
            if (waiting == 0 || !game.Click("Quest").Wait(0.5f).Shows("Take"))
                break;
            say("taking a reward that waited on its quest");
            game.Click("Take").Wait(0.5f);
            // A reward that finds no room buys a row more while the coins last, or waits on.
            _castaway.Dismiss();
            if (WaitingRewards >= waiting)
                break;
            taken++;
        }
        _castaway.Dismiss();
        return taken > 0;
    }

    private const int MostRewards = 8;

    /// <summary>The finished quests whose rewards wait on their cards.</summary>
    private int WaitingRewards =>
        game.Get<IDataService>()
            .GetObject(QuestsNewManager.QUESTS_KEY, new QuestsNewManager.QuestsJson())
            .Quests.Count(card => card.State == QuestJson.CardState.Done);

    /// <summary>
    /// Takes a letter from the bank's mailbox, where what came while the backpack was full waits, as a quest's start
    /// items do. The bank opens from the HUD on an island too: there the bot takes only what the quest starts with,
    /// into a cell that the trip kept free, since the rest of them are for what the island gives.
    /// </summary>
    private bool TakeMail(string quest)
    {
        var letter = game.Whereabouts switch
        {
            Position.Anchor => game.Mailbox.Length > 0 ? 0 : -1,
            Position.Island => Array.FindIndex(game.Mailbox, each =>
                game.Get<QuestsDatabase>().Get(quest)?.ItemsStarts.Exists(item => item.Thing.Uid == each.Item) == true
            ),
            _ => -1,
        };
        if (letter < 0)
            return false;
        // On the raft the chest or a meal makes room for it; on an island a cell that the trip kept free takes it.
        if (game.Whereabouts == Position.Anchor && !game.Backpack.Uids.Contains(""))
            _castaway.Stow();
        if (game.Whereabouts == Position.Anchor && !game.Backpack.Uids.Contains(""))
            _castaway.EatSomething();
        if (!game.Backpack.Uids.Contains("") || !game.Shows("Bank"))
            return false;
        var before = game.Mailbox.Length;
        say($"taking {game.Mailbox[letter].Item} from the mailbox");
        game.OpenShop("Mail").Click(game.FindAll("Letter/Take")[letter]).Wait(0.5f);
        _castaway.Dismiss();
        return game.Mailbox.Length < before;
    }

    /// <summary>Hurt, or too hungry or thirsty to stay away from the raft.</summary>
    private bool IsWorn => IsHurt || game.Vital("Hunger") < Faint || game.Vital("Thirst") < Faint;

    /// <summary>The hunger or thirst below which the player heads home.</summary>
    private const int Faint = 15;

    private bool IsHurt => game.Get<PlayerStatus>().Health is var health && health.Value < health.Maximum * 0.5f;

    /// <summary>
    /// Lives on the raft, fed and watered, and binds the wounds of an island until they have healed. Wounds do not close
    /// by themselves, so bandages are made while the backpack holds what they take; with nothing left to heal with, the
    /// bot takes up its work again as hurt as it is, rather than waiting for a health that does not come.
    /// </summary>
    private void Recover()
    {
        say($"back on the raft to heal, at {Health:0} health");
        var (deadline, best, since) = (Time.Now + LongestSearch, Health, Time.Now);
        while (!IsWell && Time.Now < deadline && !_castaway.Revive())
        {
            if (!_castaway.HasMedicine && CanMakeFromHand(Bandage))
                MakeOne(Bandage);
            _castaway.Heal(Well);
            _castaway.LiveAMoment();
            if (Health > best)
                (best, since) = (Health, Time.Now);
            else if (Time.Now - since > HealingPatience)
            {
                say($"nothing left to heal with, at {Health:0} health");
                return;
            }
        }
    }

    private const string Bandage = "Bandage";

    /// <summary>Game seconds of healing without any gain, after which the bot goes on hurt.</summary>
    private const float HealingPatience = 10 * 60;

    /// <summary>The share of health at which the player is fit for an island again.</summary>
    private const float Well = 0.8f;

    private float Health => game.Get<PlayerStatus>().Health.Value;

    private bool IsWell => game.Get<PlayerStatus>().Health is var health && health.Value >= health.Maximum * Well;

    /// <summary>True when the recipe may be crafted now from what the player carries, without gathering anything.</summary>
    private bool CanMakeFromHand(string uid) =>
        game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is { } recipe
        && game.Get<RecipeBook>().StateOf(recipe) is not (RecipeState.LockedByLevel or RecipeState.LockedByBuilding)
        && recipe.Ingredients.All(need => game.Count(need.Thing.Uid) >= need.Amount);

    /// <summary>Leaves a fight that goes badly, or work that hunger or thirst cuts short: rows home, and heals there.</summary>
    private void LeaveTheFight()
    {
        say("leaving the island, hurt, hungry or thirsty");
        _castaway.Dismiss();
        if (game.Shows("UIHpAlertView"))
            game.Click("UIHpAlertView/Ok").Wait(0.3f);
        RowHome();
        Recover();
    }

    private bool Fight() => game.Whereabouts == Position.Island && game.FightBack();

    /// <summary>Answers what a story object or a reward opened, as a player who wants on would.</summary>
    private bool Answer()
    {
        if (game.Shows(SandboxOffer))
        {
            // The back key closes it, or a popup that was opened over it.
            game.Press(Key.Escape).Wait(1);
            return true;
        }
        if (game.Shows(Exchange) && ShortForExchange() is { } need)
        {
            // Trading with less than it asks only shows what is short: as a player does, the bot goes home for it.
            say($"short of {need.Thing.Uid} for the exchange: fetching {need.Amount}");
            RowHome();
            Provide(need.Thing.Uid, need.Amount);
            return true;
        }
        if (game.Shows(WeakAlert))
        {
            // "You are getting weak": the player closes it, and eats and drinks from the backpack where that can be done.
            game.Click(WeakAlert).Wait(0.3f);
            _castaway.Provision();
            return true;
        }
        if (game.Shows(NoRoom))
        {
            // More room while the coins last, or the rest is left where it lies.
            _castaway.Dismiss();
            return true;
        }
        foreach (var button in Answers)
            if (game.Shows(button))
            {
                if (button.StartsWith(NoRoom, StringComparison.Ordinal))
                    MakeRoom();
                else
                    game.Click(button).Wait(2);
                // What does not fit stays in the crate, which is closed as a player closes it, leaving the rest; a
                // search goes on to the other crates rather than opening this one again and again.
                if (button == TakeAll && game.Shows(Crate))
                {
                    if (OpenCrate() is { } crate)
                        _leftBehind.Add(crate);
                    _castaway.Dismiss();
                }
                return true;
            }
        return false;
    }

    private const string Exchange = "UIUnknownContainer/Actions/Trade";

    /// <summary>What the exchange open on the island asks for and the player carries too little of.</summary>
    private Ingredient? ShortForExchange() =>
        Array.Find(game.Get<InteractionManager>().Have, need => game.Count(need.Thing.Uid) < need.Amount);

    /// <summary>A full backpack takes a row more while the coins last; past that, what does not fit is left.</summary>
    private void MakeRoom()
    {
        game.Click($"{NoRoom}/Extend").Wait(0.5f);
        if (game.Shows(ShortOfCoins))
            game.Click(ShortOfCoins).Wait(0.3f).Click($"{NoRoom}/Cancel").Wait(0.3f);
    }

    /// <summary>Hooks what drifts by and crafts what cannot be hooked, until the player carries enough.</summary>
    public void Provide(string uid, int count)
    {
        var deadline = Time.Now + LongestSearch;
        var claimed = Floating.Contains(uid);
        for (var most = game.Count(uid); game.Count(uid) < count; )
        {
            // The search is given up after a long time without any gain, not after a long time in all.
            if (game.Count(uid) > most)
                (most, deadline) = (game.Count(uid), Time.Now + LongestSearch);
            if (Time.Now > deadline)
                throw new PlayException($"Found no more than {game.Count(uid)} of {count} {uid}");
            if (Lodes.ContainsKey(uid) && game.Whereabouts == Position.Anchor)
            {
                Fetch(uid, count);
                continue;
            }
            if (Smeltable(uid) is { } recipe)
            {
                Smelt(uid, count, recipe);
                continue;
            }
            if (!claimed && game.Whereabouts == Position.Anchor)
            {
                // A reward that did not fit waits on its quest's card.
                claimed = true;
                if (ClaimReward())
                    continue;
            }
            if (game.Whereabouts == Position.Anchor && Scavenge(uid, count))
                continue;
            if (game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is null && !Floating.Contains(uid))
                throw new BeyondTheBot(
                    $"it needs {count - game.Count(uid)} more {uid}, which neither drifts by nor is crafted"
                );
            if (game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is null)
            {
                // What is wanted is worth a throw, however little of it drifts by.
                _castaway.Wanted = uid;
                _castaway.LiveAMoment();
                _castaway.Wanted = null;
            }
            else
                Make(uid);
        }
    }

    /// <summary>The furnace's recipe for the item, if it makes it.</summary>
    private StationRecipe? Smeltable(string uid) =>
        game.Get<Stations>().Find(Furnace) is { } furnace
            ? Array.Find(furnace.Recipes, recipe => recipe.Product.Thing.Uid == uid)
            : null;

    /// <summary>Feeds the furnace what the shortfall takes, lives on while it works, and collects what it made.</summary>
    private void Smelt(string uid, int count, StationRecipe recipe)
    {
        if (game.Get<StationManager>().FindStations(Furnace) is not [var station, ..])
        {
            say("the furnace is gone: building another");
            Build(Furnace);
            return;
        }
        var steps = (count - game.Count(uid) + recipe.Product.Amount - 1) / recipe.Product.Amount;
        foreach (var need in recipe.Consume)
            Provide(need.Thing.Uid, need.Amount * steps);
        foreach (var need in recipe.Consume)
            Unbelt(need.Thing.Uid);
        OpenWorks(station, uid);
        if (game.Shows($"Recipe{uid}"))
            game.Click($"Recipe{uid}");
        foreach (var (cell, need) in recipe.Consume.Index())
            Feed(station, need.Thing.Uid, cell, need.Amount * steps);
        say($"smelting {steps} {uid}");
        _castaway.Dismiss();
        // A step may start a little late, as while a shark keeps the stations shut: the furnace is given a step or two
        // more while it still holds what one takes.
        var ready = Time.Now + recipe.Duration * steps + 1;
        var latest = ready + recipe.Duration * 2;
        while (Time.Now < ready || Time.Now < latest && CanStep(station, recipe))
            _castaway.LiveAMoment();
        MakeCells(TripCells, recipe.Consume.Select(need => need.Thing.Uid).Append(uid).ToHashSet());
        // Back to the list, which gives back what was left over while the room it came from may still be free.
        OpenWorks(station, "", stowed: true);
        _castaway.Dismiss();
        say($"the furnace gave {game.Count(uid)} of {count} {uid}");
    }

    /// <summary>
    /// Drags stacks of the item into the cell of the open station, the biggest first, until it holds what the steps
    /// take: what was gathered may lie in several stacks, the first of which may hold too little for one step.
    /// </summary>
    private void Feed(StationInstance station, string uid, int cell, int wanted)
    {
        for (var stack = 0; stack < MostStacks && Held(station, uid) < wanted; stack++)
        {
            var biggest = game
                .Backpack.Cells.Index()
                .Where(each => each.Item.Thing?.Uid.Uid == uid)
                .OrderByDescending(each => each.Item.Quantity)
                .Select(each => each.Index)
                .FirstOrDefault(-1);
            if (biggest < 0)
                return;
            game.Drag(game.Cell(biggest), game.Cell(station.StorageInput, cell)).Wait(0.2f);
        }
    }

    private const int MostStacks = 4;

    /// <summary>How much of the item the station's input holds.</summary>
    private static int Held(StationInstance station, string uid) =>
        station.StorageInput.Cells.Where(cell => cell.Thing?.Uid.Uid == uid).Sum(cell => cell.Quantity);

    private static bool CanStep(StationInstance station, StationRecipe recipe) =>
        recipe.Consume.All(need => Held(station, need.Thing.Uid) >= need.Amount);

    /// <summary>
    /// Moves the item from the belt, where what is gathered goes while the backpack is full, into the backpack, which
    /// the stations are fed from.
    /// </summary>
    private void Unbelt(string uid)
    {
        var slot = Array.IndexOf(game.Belt.Uids, uid);
        if (slot < 0)
            return;
        var stack = Array.IndexOf(game.Backpack.Uids, uid);
        var room = stack >= 0 ? stack : Array.IndexOf(game.Backpack.Uids, "");
        if (room < 0)
            return;
        // The backpack stays shut while a shark comes.
        _castaway.Dismiss();
        _castaway.DriveOffShark();
        if (!_castaway.OpenBackpack())
            return;
        game.Reach(game.Cell(room));
        game.Drag(game.Cell(game.Belt, slot), game.Cell(room)).Wait(0.2f).CloseBackpack();
    }

    /// <summary>Opens the station, takes what it made, and turns it to the recipe list unless it is on this recipe.</summary>
    private void OpenWorks(StationInstance station, string uid, bool stowed = false)
    {
        _castaway.Dismiss();
        if (!_castaway.OpenNear(station.Name, nameof(UIManufacturePanel)))
            throw new PlayException($"The {station.Name} is out of reach:\n{game.DescribeScreen()}");
        if (game.Shows($"Recipe{uid}"))
            return;
        if (Array.Exists(station.StorageOutput.Cells, cell => !cell.IsEmpty))
            game.Click("Collect").Wait(0.5f);
        // What it was fed for this very recipe may stay in it.
        if (station.Manufacture.Recipe?.Product.Thing.Uid == uid)
            return;
        game.Click("Recipes").Wait(0.5f);
        if (!game.Shows(Alert))
            return;
        if (stowed)
        {
            // Still no room: what it held stays in it, and the alert is closed over the station.
            game.Click($"{Alert}/Card/Body/Actions/Ok").Wait(0.3f);
            return;
        }
        // No room for what it held: the chest takes the spare stacks first, or a meal frees a cell.
        _castaway.Dismiss();
        MakeACell();
        OpenWorks(station, uid, stowed: true);
    }

    private const string Alert = "UIAlertPopup";

    private string Experience() =>
        game.Get<Driftwake.Player.PlayerManager>().GetPlayerJson() is { } player
            ? $"at level {player.Level + 1} with {player.CurrentExpirience} experience"
            : "";

    /// <summary>Gathers what the recipe needs and crafts it once.</summary>
    private void Make(string uid)
    {
        var needs = game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid)!.Ingredients;
        // Making one ingredient may use up another, as wire takes the copper ingot: the round is gone again.
        for (
            var round = 0;
            round < needs.Length && needs.Any(need => game.Count(need.Thing.Uid) < need.Amount);
            round++
        )
            foreach (var need in needs)
                Provide(need.Thing.Uid, need.Amount);
        _castaway.Dismiss();
        MakeOne(uid);
    }

    /// <summary>Opens the recipe, again after a moment when the crafting would not open, as during a shark's bite.</summary>
    private Play Choose(string uid)
    {
        for (var attempt = 0; ; attempt++)
            try
            {
                _castaway.Dismiss();
                return game.ChooseRecipe(uid);
            }
            catch (PlayException) when (attempt < 3)
            {
                _castaway.DriveOffShark();
                _castaway.LiveAMoment();
            }
    }

    /// <summary>Studies the recipe if need be, living on meanwhile, and crafts it once.</summary>
    private void MakeOne(string uid)
    {
        var book = game.Get<RecipeBook>();
        var recipe = game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid)!;
        while (book.StateOf(recipe) is RecipeState.Offered or RecipeState.UnderStudy)
        {
            // One study runs at a time, also the one a look at a recipe of no study time starts.
            if (book.StateOf(recipe) is RecipeState.Offered && book.RunningStudy() is null)
            {
                say($"studying {uid}");
                _castaway.Dismiss();
                _castaway.DriveOffShark();
                var card = Choose(uid);
                if (RecipeBook.StudySeconds(recipe) > 0)
                    card.Click(Study);
            }
            if (book.StateOf(recipe) is RecipeState.Offered or RecipeState.UnderStudy)
                _castaway.LiveAMoment();
        }
        var deadline = Time.Now + LongestSearch;
        if (book.StateOf(recipe) is RecipeState.LockedByLevel)
            say($"hooking for experience: the {uid} wants level {recipe.Level + 1}, {Experience()}");
        _castaway.IsGreedy = true;
        while (book.StateOf(recipe) is RecipeState.LockedByLevel && Time.Now < deadline)
            _castaway.LiveAMoment();
        _castaway.IsGreedy = false;
        if (book.StateOf(recipe) is RecipeState.Offered)
        {
            say($"level {recipe.Level + 1} reached for the {uid}");
            MakeOne(uid);
            return;
        }
        if (book.StateOf(recipe) is RecipeState.LockedByLevel or RecipeState.LockedByBuilding)
            throw new PlayException($"The {uid} is {book.StateOf(recipe)}, {Experience()}");
        _castaway.Dismiss();
        // What is made needs a cell: spare stacks go to the chest.
        if (!game.Backpack.Uids.Contains(""))
            _castaway.Stow();
        var before = game.Count(uid);
        for (var attempt = 0; ; attempt++)
        {
            _castaway.Dismiss();
            _castaway.DriveOffShark();
            Choose(uid).Click(CraftButton).Step(2);
            if (game.Shows(NoRoom))
            {
                // A full backpack takes a row more, bought with the coins the quests paid.
                say($"the backpack is full: extending it for {uid}");
                MakeRoom();
            }
            if (game.Count(uid) > before || game.Get<ReplaceManager>().Condition != ReplaceCondition.None)
                break;
            if (attempt > 0)
            {
                // Meals free cells as the day goes on: the craft is tried again on the next move.
                say($"no room yet for the {uid}: throwing junk away");
                _castaway.ThrowAwayJunk(recipe.Ingredients.Select(need => need.Thing.Uid).ToHashSet());
                _castaway.LiveAMoment();
                return;
            }
            // The coins were too few for a row more, and the chest is full: a meal frees a cell.
            say($"no room for the {uid}: eating to free a cell");
            _castaway.Dismiss();
            MakeACell();
        }
        say($"crafted {uid}, placing: {game.Get<ReplaceManager>().Condition}");
    }
}

/// <summary>What the bot cannot do yet: the campaign stops there and says so, unlike a failure of the game.</summary>
public sealed class BeyondTheBot(string what) : Exception(what);
