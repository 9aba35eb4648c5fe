using System.Diagnostics;

namespace Person;

// A rock on the island: the pickaxe is crafted on the raft, and a person walks up to the rock, looks at it and taps it.
public sealed partial class Newcomer
{
    /// <summary>Seconds that mining may take, the walk to the rock included.</summary>
    private const float Mining = 90;

    /// <summary>
    /// Metres from a rock's middle at which a swing of the pickaxe reaches it, and the least that a stride towards it
    /// gains: a big rock stops the walk further off than that, at its foot.
    /// </summary>
    private const float AtTheRock = 3.5f;
    private const float StrideGain = 0.3f;

    /// <summary>Pixels across from a rock's middle within which its marker is drawn, and above it.</summary>
    private const int BesideTheRock = 120;
    private const int OverTheRock = 260;

    /// <summary>Swings at a rock that gives nothing, after which a person steps aside and comes at it again.</summary>
    private const int SwingsBeforeSidestep = 2;
    private const float Sidestep = 0.5f;

    /// <summary>Seconds of a swing, the rock's drop landing in the backpack included.</summary>
    private const float Swing = 1.5f;

    /// <summary>Seconds of study that the pickaxe asks for.</summary>
    private const float PickaxeStudy = 15;

    private string? CraftAPickaxe() => Craft("Tools", "PickAxe", PickaxeStudy);

    /// <summary>Walks up to the nearest rock with the view level, then looks at it and taps its marker, or presses E.</summary>
    private string? MineARock()
    {
        var took = Stopwatch.StartNew();
        var before = eyes.Next().Count("Stone") + eyes.Latest.Count("Scrap");
        var (swings, sidesteps) = (0, 0);
        while (took.Elapsed.TotalSeconds < Mining)
        {
            var report = ClearTheScreen();
            if (report.Count("Stone") + report.Count("Scrap") > before)
            {
                eyes.Photograph($"{++_move:000}-mined");
                return null;
            }
            if (report.Rocks.MinBy(each => each.Distance) is not { } rock)
            {
                // A rock walked up to can fill the view's bottom with its middle out of sight: a person looks down.
                var atItsFoot = _strodeFrom <= FarOff && MathF.Abs(Levelling(report)) < Facing;
                Turn(atItsFoot ? 0 : 60, atItsFoot ? AtTheFeet : Levelling(report));
                eyes.Photograph($"{++_move:000}-look-for-a-rock");
                continue;
            }
            var atHand = rock.Distance <= AtTheRock || _strodeFrom - rock.Distance < StrideGain;
            if (!IsFacedAtHand(report, rock, atHand, "walk-up-to-the-rock"))
                continue;
            // A walk that a bush or a tree stopped short of the rock leaves it out of the pickaxe's reach.
            if (++swings > SwingsBeforeSidestep)
            {
                hands.Key(++sidesteps % 2 == 0 ? "a" : "d", Sidestep);
                eyes.Photograph($"{++_move:000}-step-aside");
                (swings, _strodeFrom) = (0, float.MaxValue);
                continue;
            }
            if (RockMarker(report, rock) is { } marker)
            {
                Click(marker, "tap-the-rock");
                eyes.After(Swing);
            }
            else
            {
                Key("e", "swing-at-the-rock");
                eyes.After(Swing);
            }
        }
        eyes.Photograph($"{++_move:000}-nothing-mined");
        return $"no rock gave anything within {Mining} s";
    }

    /// <summary>The marker drawn over a rock, the nearest above its middle.</summary>
    private static Spot? RockMarker(Report report, Seen rock)
    {
        Spot? best = null;
        foreach (var marker in report.Buttons)
            if (
                marker.Path.Contains(Marker, StringComparison.Ordinal)
                && Math.Abs(marker.X - rock.X) < BesideTheRock
                && rock.Y - marker.Y is > -BesideTheRock and < OverTheRock
                && (best is null || Math.Abs(marker.X - rock.X) < Math.Abs(best.X - rock.X))
            )
                best = marker;
        return best;
    }
}
