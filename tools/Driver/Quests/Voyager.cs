using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Islands;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Voyage;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Replace;
using Driver.Crafting;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shop;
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
    private const float LongestSearch = 30 * 60;
    private const string NoRoom = "UINotEnoughSpacePopup";
    private const string ShortOfCoins = "YesNoPopup/No";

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
    };

    /// <summary>Buttons that take what is given or move a story on, in the order they are tried.</summary>
    private static readonly string[] Answers =
    [
        "CollectAll",
        "Trade",
        "Hand over",
        "StorieWindowView/Next",
        "StorieWindowView/Continue",
        "LongUnlockDonePopupWindow/Ok",
        "SuperboxWindow/Card/Body/Actions/Free",
        "SuperboxWindowReceivePrize/Card/Body/Actions/Take",
        $"{NoRoom}/Extend",
    ];

    /// <summary>Islands mined bare of an ore.</summary>
    private readonly HashSet<(string Island, string Ore)> _bare = [];

    /// <summary>Nodes that were struck bare on this visit.</summary>
    private readonly HashSet<Vector3> _spent = [];

    private readonly Castaway _castaway = new(game);

    /// <summary>The longest run of seconds with nothing to hook, since this was last read.</summary>
    public float TakeLongestWait()
    {
        var longest = _castaway.LongestWait;
        _castaway.LongestWait = 0;
        return longest;
    }

    public void Finish(string quest)
    {
        var plan = Plan(quest) ?? throw new BeyondTheBot("the bot has no plan for this kind of quest");
        for (var move = 0; game.Quests.Has(quest); move++)
        {
            if (move == MostMoves)
                throw new PlayException(
                    $"Stuck in {quest} at {NextStep(game.Get<QuestsDatabase>().Get(quest)!)}, {game.Whereabouts} by {game.Body.Position}:\n{game.DescribeScreen()}"
                );
            if (Answer())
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
        if (game.Count(uid) == 0)
            Make(uid);
        if (game.Wait(0.7f).Get<ReplaceManager>().Condition == ReplaceCondition.None)
            return;
        foreach (var (x, z) in StationSpots)
        {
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
            var consumed = game.Get<StationManager>()
                .FindStations("Radar")[0]
                .Recipes.First(recipe => recipe.Product.Thing.Uid == region)
                .Consume;
            foreach (var need in consumed)
                Provide(need.Thing.Uid, need.Amount);
            _castaway.Dismiss();
            game.OpenMap();
            game.ClickAnchor(anchor).Wait(0.5f).Click($"{region}Recipe").Click("Cook");
            say($"scanning {region}");
            game.WaitUntil(() => game.Shows("Slot0/Take"), 600, $"the scan of {region}").Click("Slot0/Take");
            _castaway.Dismiss();
            return;
        }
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
                RowTo(island);
            return;
        }
        if (next is "click.return.raft")
            RowHome();
        else if (next is { } wanted && wanted.StartsWith("have.", StringComparison.Ordinal))
            Mine(wanted["have.".Length..]);
        else if (next is { } key && key.Split('.') is [_, var thing, ..])
            GoTo(thing.Length > 0 ? thing : key);
        else
            game.Idle(1);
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

    private void RowHome() =>
        game.RowHome().WaitUntil(() => game.Whereabouts == Position.Anchor, 60, "the way home").Wait(1);

    private void RowTo(string island)
    {
        // A timed offer may pop up at any moment; the bot takes no gifts beyond the story's.
        game.DeclineOffer();
        _castaway.Dismiss();
        var place = game.Island(island).Island.Position;
        game.Face(place);
        // A station placed between the player and the island would take a click on the island itself, so the bot
        // presses the island's marker, as a player does, and clicks the island only where no marker is shown.
        if (game.MarkerOver(place) is { } marker)
            game.Click(marker).Click("Swim").Wait(1.5f);
        else
            game.RowTo(island);
        game.WaitUntil(() => game.Whereabouts == Position.Island, 60, $"the beach of {island}").Wait(0.6f);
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
            game.WalkTo(corner);
            return;
        }
        var middle = place + Vector3.Up * 0.8f;
        game.Face(middle).Wait(0.5f);
        if (game.Shows(uid))
            game.Click(uid);
        else
            game.Click(middle);
        game.Wait(1.3f);
    }

    /// <summary>Rows to each island in sight in turn, nearest first, and mines there until the player carries enough.</summary>
    private void Fetch(string ore, int count)
    {
        var islands = game.Get<IslandsGenerator>()
            .IslandManagers.Select(island => $"{island.GetModel().Index}")
            .Where(key => !_bare.Contains((key, ore)))
            .OrderBy(key => (game.Island(key).Island.Position - game.Body.Position).Flat.Length())
            .ToList();
        foreach (var key in islands)
        {
            say($"rowing to {key} to mine {ore}");
            RowTo(key);
            _spent.Clear();
            try
            {
                for (var move = 0; move < MostMoves && game.Count(ore) < count; move++)
                    if (!Answer())
                        Mine(ore);
            }
            catch (BeyondTheBot)
            {
                _bare.Add((key, ore));
            }
            _castaway.Dismiss();
            RowHome();
            if (game.Count(ore) >= count)
                return;
        }
        throw new BeyondTheBot($"it needs {count - game.Count(ore)} more {ore}, and no island in sight has any left");
    }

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
        if ((place - game.Body.Position).Flat.Length() > Reach + 0.5f)
        {
            if (Footpath.Find(game.Body.Position, place, Reach) is not [var corner, ..])
                throw new PlayException($"No way to the {kind} from {game.Body.Position}");
            game.WalkTo(corner);
            return;
        }
        game.Face(place + Vector3.Up * 0.5f).Wait(0.3f);
        if (game.MarkerOver(place) is { } marker)
            game.Click(marker).Wait(1.5f);
        else
            _spent.Add(place);
    }

    /// <summary>Answers what a story object or a reward opened, as a player who wants on would.</summary>
    private bool Answer()
    {
        foreach (var button in Answers)
            if (game.Shows(button))
            {
                if (button.StartsWith(NoRoom, StringComparison.Ordinal))
                    MakeRoom();
                else
                    game.Click(button).Wait(2);
                return true;
            }
        return false;
    }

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
        while (game.Count(uid) < count)
        {
            if (Time.Now > deadline)
                throw new PlayException($"Found no more than {game.Count(uid)} of {count} {uid}");
            if (Lodes.ContainsKey(uid) && game.Whereabouts == Position.Anchor)
            {
                Fetch(uid, count);
                continue;
            }
            if (game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is null && !Floating.Contains(uid))
                throw new BeyondTheBot(
                    $"it needs {count - game.Count(uid)} more {uid}, which neither drifts by nor is crafted"
                );
            if (game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid) is null)
                _castaway.LiveAMoment();
            else
                Make(uid);
        }
    }

    /// <summary>Gathers what the recipe needs and crafts it once.</summary>
    private void Make(string uid)
    {
        foreach (var need in game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid)!.Ingredients)
            Provide(need.Thing.Uid, need.Amount);
        _castaway.Dismiss();
        MakeOne(uid);
    }

    /// <summary>Studies the recipe if need be, living on meanwhile, and crafts it once.</summary>
    private void MakeOne(string uid)
    {
        var book = game.Get<RecipeBook>();
        var recipe = game.Get<Driftwake.Items.Things.Items>().GetRecipe(uid)!;
        while (
            book.StateOf(recipe) is RecipeState.Offered && !book.IsKnown(recipe)
            || book.StateOf(recipe) is RecipeState.UnderStudy
        )
        {
            if (book.StateOf(recipe) is RecipeState.Offered)
            {
                say($"studying {uid}");
                _castaway.Dismiss();
                _castaway.DriveOffShark();
                game.ChooseRecipe(uid).Click(Study);
            }
            _castaway.LiveAMoment();
        }
        var deadline = Time.Now + LongestSearch;
        if (book.StateOf(recipe) is RecipeState.LockedByLevel)
            say($"hooking for experience: the {uid} wants level {recipe.Level}");
        while (book.StateOf(recipe) is RecipeState.LockedByLevel && Time.Now < deadline)
            _castaway.LiveAMoment();
        if (book.StateOf(recipe) is RecipeState.Offered && !book.IsKnown(recipe))
        {
            MakeOne(uid);
            return;
        }
        if (book.StateOf(recipe) is RecipeState.LockedByLevel or RecipeState.LockedByBuilding)
            throw new PlayException(
                $"The {uid} is {book.StateOf(recipe)}, at level {game.Get<Driftwake.Player.PlayerManager>().GetPlayerJson()!.Level} with {game.Get<Driftwake.Player.PlayerManager>().GetPlayerJson()!.CurrentExpirience} experience"
            );
        _castaway.Dismiss();
        _castaway.DriveOffShark();
        var before = game.Count(uid);
        game.ChooseRecipe(uid).Click(CraftButton).Step(2);
        if (game.Shows(NoRoom))
        {
            // A full backpack takes a row more, bought with the coins the quests paid.
            say($"the backpack is full: extending it for {uid}");
            MakeRoom();
        }
        if (game.Count(uid) == before && game.Get<ReplaceManager>().Condition == ReplaceCondition.None)
            throw new PlayException($"Crafting {uid} made nothing:\n{game.DescribeScreen()}");
        say($"crafted {uid}, placing: {game.Get<ReplaceManager>().Condition}");
    }
}

/// <summary>What the bot cannot do yet: the campaign stops there and says so, unlike a failure of the game.</summary>
public sealed class BeyondTheBot(string what) : Exception(what);
