using System.Diagnostics;

namespace Person;

// The hours after the lessons, from a save that the lessons left: a trip to an island and back, and what a castaway
// does there, each step judged by what the screen showed after it.
public sealed partial class Newcomer
{
    /// <summary>Seconds that a row may take, the fade and the beach's first word included.</summary>
    private const float Crossing = 60;

    /// <summary>Plays the steps after the lessons from the save the game opens, each with its verdict.</summary>
    public void PlayLater()
    {
        _played.Start();
        Press(eyes.Await(r => r.Button("MainScreenWindow2/HudPanel/Play") is not null, 60, out var menu), menu, "Play");
        if (!eyes.Await(r => r.IsInGame, 30, out _))
            throw new InvalidOperationException("The saved game never came on screen");
        Step("a spear is crafted and taken in hand", TakeUpASpear);
        Step("a pickaxe is studied and crafted", CraftAPickaxe);
        Step("the raft rows to the island", RowToTheIsland);
        Step("a rock on the island is mined", MineARock);
        Step("a fight on the island is won", WinAFight);
        Step("the felled foe's loot is opened and taken", TakeTheLoot);
        Step("the raft is reached again by the map", RowBack);
        Step("a wall is built on the raft's edge", BuildAWall);
        Step("an upper floor is laid on the wall", BuildAnUpperFloor);
        Step("a wooden floor is laid and upgraded", UpgradeAPiece);
    }

    /// <summary>A step that runs out of session time fails as one not reached.</summary>
    private void Step(string what, Func<string?> play)
    {
        if (_played.Elapsed >= session)
        {
            verdicts.Judge(what, false, "the session's time ran out before it");
            return;
        }
        var took = Stopwatch.StartNew();
        var failure = play();
        verdicts.Judge(what, failure is null, failure ?? "");
        Console.WriteLine($"  {what}: {took.Elapsed.TotalSeconds:0} s");
    }

    /// <summary>Whatever pops up over the raft is answered or closed, as a person clears the screen before going on.</summary>
    private Report ClearTheScreen()
    {
        var report = eyes.Next();
        for (var i = 0; i < 6 && report.Windows.Count > 0; i++)
        {
            if (Talk(report) is { } talk)
                Click(talk, "read on");
            else if (report.Windows.Exists(each => each.Contains("Offer")) && report.Button("Close") is { } close)
                Click(close, "no thanks");
            else
                Key("Escape", "close");
            report = eyes.After(0.5f);
        }
        return report;
    }

    /// <summary>The island's marker stands over it on the horizon: a click on it asks to row, and Swim rows.</summary>
    private string? RowToTheIsland()
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            ClearTheScreen();
            // A marker comes up a moment after the popups over it are gone.
            eyes.Await(r => IslandMarker(r) is not null, 4, out var report);
            if (IslandMarker(report) is not { } island)
            {
                Turn(LookRound, 0);
                eyes.Photograph($"{++_move:000}-look-for-the-island");
                continue;
            }
            Click(island, "island");
            if (!eyes.Await(r => r.Button("SwimToIslandWindow/Card/Body/Actions/Swim") is not null, 3, out var asked))
                continue;
            Click(asked.Button("Swim")!, "row");
            if (eyes.Await(r => r.IsOnIsland, Crossing, out _))
            {
                eyes.After(1);
                eyes.Photograph($"{++_move:000}-on-the-beach");
                return null;
            }
            eyes.Photograph($"{++_move:000}-still-at-sea");
            return $"the row did not reach the beach in {Crossing} s";
        }
        return "no click on the island's marker asked to row there";
    }

    /// <summary>
    /// The lessons' spear is spent by now, and the island's creatures bite: the crafting window's weapons make one,
    /// which lands in a belt cell that no key holds, so the backpack's drag moves it into the second hand.
    /// </summary>
    private string? TakeUpASpear()
    {
        if (Craft("Weapons", "Spear") is { } failure)
            return failure;
        // An offer may pop up over the raft at any moment, and take the key that was meant for the backpack.
        Report? bag = null;
        for (var attempt = 0; attempt < 2 && bag is null; attempt++)
        {
            ClearTheScreen();
            Key("Tab", "backpack");
            if (!eyes.Await(r => r.Cells.Exists(each => each.Storage == "Belt" && each.Uid == "Spear"), 3, out bag))
                bag = null;
        }
        if (bag is null)
            return "the backpack did not show the spear in the hands' column";
        var belt = bag.Cells.FindAll(each => each.Storage == "Belt");
        var spear = belt.Find(each => each.Uid == "Spear")!;
        if (belt.IndexOf(spear) != 1)
        {
            hands.Drag(spear.X, spear.Y, belt[1].X - spear.X, belt[1].Y - spear.Y, button: 1);
            eyes.After(0.5f);
            eyes.Photograph($"{++_move:000}-spear-to-the-second-hand");
        }
        var held = eyes.Next().Cells.FindAll(each => each.Storage == "Belt");
        Key("Escape", "close");
        return held.Count > 1 && held[1].Uid == "Spear" ? null : "the drag left the spear out of the second hand";
    }

    private static Spot? IslandMarker(Report report) =>
        report.Windows.Count > 0 ? null : report.Buttons.Find(each => each.Path.Contains(Marker + "Tutorialisland"));

    /// <summary>The map's button on an island offers the way home.</summary>
    private string? RowBack()
    {
        Report? asked = null;
        for (var attempt = 0; attempt < 3 && asked is null; attempt++)
        {
            var report = ClearTheScreen();
            if (report.Button("ScreensDock/Map") is not { } map)
                return "the map's button was not shown on the island";
            Click(map, "map");
            if (eyes.Await(r => r.Button("UIBackToRaftPopup/Card/Body/Actions/Leave") is not null, 3, out var shown))
                asked = shown;
        }
        if (asked is null)
            return "the map's button showed no way back to the raft";
        Click(asked.Button("UIBackToRaftPopup/Card/Body/Actions/Leave")!, "leave");
        if (!eyes.Await(r => r.IsInGame && !r.IsOnIsland && r.Stations.Count > 0, Crossing, out _))
            return $"the raft was not reached in {Crossing} s";
        eyes.After(1);
        eyes.Photograph($"{++_move:000}-back-on-the-raft");
        return null;
    }
}
