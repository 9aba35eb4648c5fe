using System.Diagnostics;

namespace Person;

// A fight on the island with the spear, and the felled foe's loot.
public sealed partial class Newcomer
{
    /// <summary>Seconds that a fight on the beach may take, finding the foe and walking up to it included.</summary>
    private const float Fighting = 90;

    /// <summary>
    /// Metres from a foe's middle within which a blow at its body lands: a crab is broad, and walking into it stops
    /// short of the middle.
    /// </summary>
    private const float InReach = 5;

    /// <summary>Degrees below level at which a foe biting the feet is in view.</summary>
    private const float AtTheFeet = 40;

    /// <summary>
    /// Pixels from the loot's foot within which its marker is drawn: above it, by about the felled body's height, which
    /// for a spider close by is most of the screen's.
    /// </summary>
    private const int OnTheLoot = 80;
    private const int OverTheLoot = 500;

    /// <summary>The foes faced in the fight, whose names the marker on a felled one's loot bears.</summary>
    private readonly HashSet<string> _fought = [];

    /// <summary>Strides towards the loot after which a person gives up looking for its marker.</summary>
    private const int LootSteps = 8;

    /// <summary>Seconds for a felled foe's loot to show its marker, and metres from it within which a person stops.</summary>
    private const float LootShows = 3;
    private const float AtTheLoot = 2;

    /// <summary>
    /// The beach's creatures come at the castaway: face the nearest, the view kept level so that the walk goes along
    /// the sand, walk up and strike until its loot lies where it fell, and then open the loot by its marker.
    /// </summary>
    private string? WinAFight()
    {
        var fight = Stopwatch.StartNew();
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
            // A foe's loot lies only where one fell; its body may lie there a while yet, still among the foes.
            if (report.Containers.Exists(each => each.Name == "Enemy"))
            {
                eyes.Photograph($"{++_move:000}-the-foe-fell");
                return null;
            }
            var foe = report.Enemies.Where(each => !each.Name.StartsWith("Shark")).MinBy(each => each.Distance);
            if (foe is not null)
                _fought.Add(foe.Name);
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
                Turn(60, Levelling(report));
                eyes.Photograph($"{++_move:000}-look-for-a-foe");
                continue;
            }
            if (!IsFacedAtHand(report, foe, foe.Distance <= InReach, $"walk-up-to-{foe.Name}"))
                continue;
            if (report.Button("Action2") is { } strike)
            {
                Click(strike, $"strike-{foe.Name}");
                eyes.After(0.3f);
            }
        }
        eyes.Photograph($"{++_move:000}-fight-not-won");
        return $"no foe fell within {Fighting} s";
    }

    /// <summary>
    /// A click on the loot's marker opens it in the backpack, and Take all empties it. The marker shows once the loot
    /// is near: a person walks up to the loot until it does.
    /// </summary>
    private string? TakeTheLoot()
    {
        // The marker comes up once the body has fallen.
        eyes.Await(r => LootMarker(r, _fought) is not null, LootShows, out _);
        Spot? marker = null;
        for (var step = 0; step < LootSteps; step++)
        {
            var report = ClearTheScreen();
            if ((marker = LootMarker(report, _fought)) is not null)
                break;
            if (report.Containers.Find(each => each.Name == "Enemy") is { } loot)
                IsFacedAtHand(report, loot, loot.Distance <= AtTheLoot, "to-the-loot");
            else
            {
                // The view that watched the foe fall looks down at it; the loot lies round about, at the feet or a
                // step off.
                Turn(LookRound / 2, Levelling(report) + AtTheFeet / 2);
                eyes.Photograph($"{++_move:000}-look-for-the-loot");
            }
        }
        if (marker is null)
            return "the felled foe's loot showed no marker to open it by";
        var before = eyes.Next().CarriedInAll;
        Click(marker, "open-the-loot");
        if (!eyes.Await(r => r.Button("CollectAll") is not null, 5, out var opened))
            return "a click on the loot's marker did not open it";
        Click(opened.Button("CollectAll")!, "take-all");
        var after = eyes.After(0.5f);
        if (after.Shows("UINotEnoughSpacePopup"))
            after = TakeWhatFits(marker, before);
        Key("Escape", "close");
        return after.CarriedInAll > before ? null : "Take all put nothing of the loot in the backpack";
    }

    /// <summary>
    /// Take all takes the whole loot or nothing: a backpack short of room says so and offers more for coins; short of
    /// those, a person drags over what finds a free cell, one thing after another.
    /// </summary>
    private static readonly string[] PlayerStorages = ["Backpack", "Belt", "Equipment"];

    private Report TakeWhatFits(Spot marker, int before)
    {
        // The popup offers more cells for coins, and takes the whole loot once they are bought.
        if (eyes.Latest.Button("Extend") is { } extend)
        {
            Click(extend, "extend-the-backpack");
            if (eyes.Await(r => r.CarriedInAll > before, 3, out var extended))
                return extended;
        }
        // The loot closes with the answer to the room it lacked, and stays with the body: its marker opens it again.
        ClearTheScreen();
        var report = eyes.After(0.5f);
        if (report.Button("CollectAll") is null)
        {
            Click(marker, "open-the-loot-again");
            eyes.Await(r => r.Button("CollectAll") is not null, 5, out report);
        }
        for (var moved = 0; moved < 3; moved++)
        {
            var loot = report.Cells.Find(each => !PlayerStorages.Contains(each.Storage));
            var free = report.Spaces.Find(each => each.Storage == "Backpack");
            if (loot is null || free is null)
                break;
            hands.Drag(loot.X, loot.Y, free.X - loot.X, free.Y - loot.Y, button: 1);
            report = eyes.After(0.5f);
            eyes.Photograph($"{++_move:000}-drag-the-loot");
        }
        return report;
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
}
