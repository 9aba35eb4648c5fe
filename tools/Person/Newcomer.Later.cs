using System.Diagnostics;

namespace Person;

// The hours after the lessons, from a save that the lessons left: a trip to an island and back, and what a castaway
// does there, each step judged by what the screen showed after it.
public sealed partial class Newcomer
{
    /// <summary>Seconds that a row may take, the fade and the beach's first word included.</summary>
    private const float Crossing = 60;

    /// <summary>Seconds that a fight on the beach may take, finding the foe and walking up to it included.</summary>
    private const float Fighting = 90;

    /// <summary>Degrees from the middle of the view within which a foe counts as faced.</summary>
    private const float Facing = 6;

    /// <summary>Seconds of a step forward while walking up to a foe, and of a stride while it is still far off.</summary>
    private const float Stride = 0.4f;
    private const float LongStride = 1.2f;
    private const float FarOff = 8;

    /// <summary>
    /// Metres from a foe's middle within which a blow at its body lands: a crab is broad, and walking into it stops
    /// short of the middle.
    /// </summary>
    private const float InReach = 5;

    /// <summary>Degrees below level at which a foe biting the feet is in view.</summary>
    private const float AtTheFeet = 40;

    /// <summary>Pixels from the loot's foot within which its marker is drawn: above it, by about its own height.</summary>
    private const int OnTheLoot = 80;
    private const int OverTheLoot = 200;

    /// <summary>Plays the steps after the lessons from the save the game opens, each with its verdict.</summary>
    public void PlayLater()
    {
        _played.Start();
        Press(eyes.Await(r => r.Button("MainScreenWindow2/HudPanel/Play") is not null, 60, out var menu), menu, "Play");
        if (!eyes.Await(r => r.IsInGame, 30, out _))
            throw new InvalidOperationException("The saved game never came on screen");
        Step("a spear is crafted and taken in hand", TakeUpASpear);
        Step("the raft rows to the island", RowToTheIsland);
        Step("a fight on the island is won and looted", WinAFight);
        Step("the raft is reached again by the map", RowBack);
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
        ClearTheScreen();
        Key("c", "crafting");
        foreach (var (button, what) in ((string, string)[])[("Tabs/Weapons", "weapons"), ("Entries/Spear", "spear")])
        {
            if (!eyes.Await(r => r.Button(button) is not null, 3, out var shown))
                return $"the crafting window showed no {what}";
            Click(shown.Button(button)!, what);
        }
        if (!eyes.Await(r => r.Button("CraftStudiedCraftSubPanel/Craft") is not null, 3, out var recipe))
            return "the spear's recipe showed no Craft button";
        Click(recipe.Button("CraftStudiedCraftSubPanel/Craft")!, "craft");
        if (!eyes.Await(r => r.Count("Spear") > 0, 5, out _))
            return "Craft gave no spear";
        Key("Escape", "close");
        Key("Tab", "backpack");
        if (!eyes.Await(r => r.Cells.Exists(each => each.Storage == "Belt" && each.Uid == "Spear"), 3, out var bag))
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

    /// <summary>
    /// The beach's creatures come at the castaway: face the nearest, the view kept level so that the walk goes along
    /// the sand, walk up and strike until its loot lies where it fell, and then open the loot by its marker.
    /// </summary>
    private string? WinAFight()
    {
        var fight = Stopwatch.StartNew();
        var fought = new HashSet<string>();
        var health = eyes.Next().Health;
        if (!eyes.Latest.IsOnIsland)
            return "the castaway was not on the island";
        while (fight.Elapsed.TotalSeconds < Fighting)
        {
            var report = ClearTheScreen();
            if (report.Scene == "GameOver" || report.Health == 0)
            {
                eyes.Photograph($"{++_move:000}-lost-the-fight");
                return "the castaway died in the fight";
            }
            if (LootMarker(report, fought) is { } loot)
                return Loot(loot);
            var foe = report.Enemies.Where(each => !each.Name.StartsWith("Shark")).MinBy(each => each.Distance);
            if (foe is not null)
                fought.Add(foe.Name);
            // A bite with no foe at hand in view comes from one out of sight, at the feet, beside or behind: a person
            // turns and looks down for it.
            var bitten = report.Health < health;
            health = report.Health;
            if (bitten && foe is not { Distance: <= Striking * 2 })
            {
                Turn(120, AtTheFeet + Levelling(report));
                eyes.Photograph($"{++_move:000}-turn-to-the-biter");
                continue;
            }
            if (foe is null)
            {
                // The loot of a foe just felled lies before the view's middle, under its marker once it is near.
                if (report.Containers.Find(each => each.Name == "Enemy") is { } fallen)
                {
                    Turn(Across(fallen.X), Levelling(report));
                    hands.Key("w", Stride);
                    eyes.Photograph($"{++_move:000}-to-the-loot");
                }
                else
                {
                    Turn(60, Levelling(report));
                    eyes.Photograph($"{++_move:000}-look-for-a-foe");
                }
                continue;
            }
            // Walking up, the view stays level, so that the stride goes along the sand; within reach, the blow goes
            // where the view points, so the view goes down onto the foe's body.
            var near = foe.Distance <= InReach;
            var (right, down) = (Across(foe.X), near ? Below(foe.Y) : Levelling(report));
            if (MathF.Abs(right) > Facing || MathF.Abs(down) > Facing)
                Turn(right, down);
            else if (!near)
            {
                hands.Key("w", foe.Distance > FarOff ? LongStride : Stride);
                Console.WriteLine($"    walk {report.Body} to {foe.Name} {foe.Distance}");
                eyes.Photograph($"{++_move:000}-walk-up-to-{foe.Name}");
            }
            else if (report.Button("Action2") is { } strike)
            {
                Click(strike, $"strike-{foe.Name}");
                eyes.After(0.3f);
            }
        }
        eyes.Photograph($"{++_move:000}-fight-not-won");
        return $"no foe fell within {Fighting} s";
    }

    /// <summary>Degrees down that bring the view level: the report gives the head's angle as it stands, up to 360.</summary>
    private static float Levelling(Report report) => -Degrees(report.Pitch);

    /// <summary>A click on the loot's marker opens it in the backpack, and Take all empties it.</summary>
    private string? Loot(Spot marker)
    {
        eyes.Photograph($"{++_move:000}-the-foe-fell");
        var before = eyes.Next().CarriedInAll;
        Click(marker, "open-the-loot");
        if (!eyes.Await(r => r.Button("CollectAll") is not null, 5, out var opened))
            return "a click on the loot's marker did not open it";
        Click(opened.Button("CollectAll")!, "take-all");
        var after = eyes.After(0.5f);
        Key("Escape", "close");
        return after.CarriedInAll > before ? null : "Take all put nothing of the loot in the backpack";
    }

    /// <summary>
    /// A felled foe's loot lies where it fell, marked there by a button that bears the foe's name; a live foe's warning
    /// bears it too, over the foe, so the marker is the one drawn on the loot.
    /// </summary>
    private static Spot? LootMarker(Report report, HashSet<string> fought)
    {
        foreach (var loot in report.Containers)
            if (loot.Name == "Enemy")
                foreach (var marker in report.Buttons)
                    if (
                        fought.Any(foe => marker.Path.Contains(Marker + foe, StringComparison.Ordinal))
                        && Math.Abs(marker.X - loot.X) < OnTheLoot
                        && marker.Y - loot.Y is > -OverTheLoot and < OnTheLoot
                    )
                        return marker;
        return null;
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
