using System.Numerics;

namespace Person;

// Following the hand, crafting what it shows, putting it down, and the stowaway that the lessons send.
public sealed partial class Newcomer
{
    private const string Marker = "UIHudMarkerView/";
    private const string PlaceButton = "Replacing/Place";

    /// <summary>Pixels from the middle of the screen to the edge of the view, over the tangent of half its width.</summary>
    private const float FocalPixels = 623;

    private const float Striking = 3.5f;

    /// <summary>Strikes from further than arm's length after which a person steps closer.</summary>
    private const int StrikesBeforeStepping = 3;

    private const float ArmsLength = 2;
    private const int GatheringMoves = 8;

    private int _spots;
    private int _placed;
    private int _crafted;
    private int _gathering;
    private bool _placing;
    private int _strikesFromAfar;

    /// <summary>Floors laid beside the first raft, which open a way off it.</summary>
    private readonly List<Vector3> _floors = [];

    private void Follow(Report report, Spot hand, Lesson? lesson)
    {
        // Once a piece is crafted, the hand moves to the button that puts it down where the player looks.
        if (hand.Is("Place") || _placing && hand.Is("Action1"))
            Place(hand, lesson);
        else if (hand.Path.Contains(Marker) && report.Windows.Count == 0 && IsAtTheEdge(hand))
            TurnTo(hand.Path[(hand.Path.IndexOf(Marker) + Marker.Length)..].Split('.')[0], hand);
        else
        {
            Click(hand, "hand-" + hand.Path[(hand.Path.LastIndexOf('/') + 1)..]);
            if (hand.Is("Craft"))
                (_crafted, _placing) = (_crafted + 1, true);
            eyes.After(0.4f);
        }
    }

    /// <summary>
    /// A marker pinned to the edge of the view stands for a station out of sight; one in the open is clicked where the
    /// hand shows it, as a station a few steps off takes no click on its model.
    /// </summary>
    private static bool IsAtTheEdge(Spot marker) =>
        marker.X is < AtTheEdge or > 2 * MiddleX - AtTheEdge || marker.Y is < AtTheEdge or > 2 * MiddleY - AtTheEdge;

    /// <summary>A marker at the edge of the view stands for a station behind the player: turn to it, then click it.</summary>
    private void TurnTo(string station, Spot marker)
    {
        var seen = eyes.Next().Stations.Find(each => station.StartsWith(each.Name, StringComparison.Ordinal));
        if (seen is not null && Math.Abs(seen.Middle - MiddleX) < 300)
        {
            Click(new Spot(station, seen.Middle, (seen.Top + seen.Bottom) / 2), $"station-{station}");
            eyes.After(0.5f);
            return;
        }
        Turn(seen is null ? (marker.X < MiddleX ? -60 : 60) : Across(seen.Middle), 0);
        eyes.Photograph($"{++_move:000}-turn-to-{station}");
    }

    /// <summary>A craft that changes nothing in the backpack lacks its means: the sea has them, so hook a while.</summary>
    private void Craft(Spot craft, Report before)
    {
        Click(craft, "craft");
        var after = eyes.After(0.7f);
        if (after.CarriedInAll != before.CarriedInAll || after.Windows.Count == 0)
        {
            (_crafted, _placing) = (_crafted + 1, true);
            return;
        }
        _gathering = GatheringMoves;
        hands.Key("Escape");
        eyes.After(0.3f);
    }

    /// <summary>A floor goes beside the raft, anything else on a free spot of the deck; where it stands, the next is tried.</summary>
    private void Place(Spot place, Lesson? lesson)
    {
        var floor =
            lesson is not null && Array.Exists(lesson.Steps, step => !step.IsMet && step.Key.Contains("Foundation"));
        var spot = floor ? BesideRaft[_spots++ % BesideRaft.Length] : OnDeck[_spots++ % OnDeck.Length];
        var before = LookAt(spot).Pieces.Count;
        eyes.Photograph($"{++_move:000}-aim-{spot.X}-{spot.Z}");
        var now = eyes.Next();
        var button = now.Button(PlaceButton)
            ?? (now.Hand is { } hand && now.Buttons.Exists(each => each.Path == hand.Path) ? hand : null);
        if (button is null)
            return;
        Click(button, "place");
        if (!eyes.Await(r => r.Pieces.Count > before, 2, out _))
            return;
        (_placed, _placing) = (_placed + 1, false);
        if (floor)
            _floors.Add(spot);
    }

    /// <summary>The stowaway climbs aboard: face it, and strike with the spear once it is near.</summary>
    private void Strike(Report report)
    {
        if (report.Enemies.Find(each => !each.Name.StartsWith("Shark")) is not { } enemy)
        {
            // It comes from somewhere out of view: look round for it.
            Turn(60, 0);
            eyes.Photograph($"{++_move:000}-look-for-the-stowaway");
            return;
        }
        if (Math.Abs(enemy.X - MiddleX) > 60 || Math.Abs(enemy.Y - MiddleY) > 60)
        {
            Turn(Across(enemy.X), Below(enemy.Y));
            return;
        }
        if (enemy.Distance > Striking || report.Button("Action2") is not { } strike)
        {
            eyes.After(0.3f);
            return;
        }
        Click(strike, "strike");
        eyes.After(0.5f);
        // A foe that stops at the far edge of the raft stands beyond the spear's reach, and a person whose blows find
        // nothing walks up to it.
        if (enemy.Distance > ArmsLength && ++_strikesFromAfar % StrikesBeforeStepping == 0)
        {
            hands.Key("w", 0.3f);
            eyes.Photograph($"{++_move:000}-step-closer");
        }
    }

    /// <summary>Degrees to the right from the middle of the view to this column.</summary>
    private static float Across(int x) => MathF.Atan((x - MiddleX) / FocalPixels) * 180 / MathF.PI;

    /// <summary>Degrees down from the middle of the view to this row.</summary>
    private static float Below(int y) => MathF.Atan((y - MiddleY) / FocalPixels) * 180 / MathF.PI;
}
