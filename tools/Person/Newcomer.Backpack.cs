namespace Person;

// Eating and drinking from the backpack: its cell opens the item's card, and one press of the card's button uses one.
public sealed partial class Newcomer
{
    private const string Used = "item.use.";
    private const int Peckish = 70;
    private const int MostTries = 6;

    /// <summary>Long enough to read the card's text and what it does to the vitals.</summary>
    private const float ReadingSeconds = 6;
    private readonly HashSet<string> _consumed = [];
    private readonly Dictionary<string, int> _tries = [];

    private string? Meal(Report report, Lesson? lesson)
    {
        var asked = lesson
            ?.Steps.Where(step => !step.IsMet && step.Key.StartsWith(Used, StringComparison.Ordinal))
            .Select(step => step.Key[Used.Length..])
            .FirstOrDefault(uid => report.Count(uid) > 0 && _tries.GetValueOrDefault(uid) < MostTries);
        return asked
            ?? (
                report.Thirst < Parched && report.Count("QuestBottle") > 0 ? "QuestBottle"
                : report.Hunger < Parched && report.Count("QuestCanned") > 0 ? "QuestCanned"
                : null
            );
    }

    private void EatOrDrink(string uid)
    {
        var report = eyes.Next();
        if (!report.Shows("UIBackpackView"))
        {
            if (report.Button("ScreensDock/Backpack") is { } backpack)
                Click(backpack, "backpack");
            else
                Key("Tab", "backpack");
            if (!eyes.Await(r => r.Shows("UIBackpackView") && r.Cells.Count > 0, 3, out report))
                return;
        }
        if (report.Cells.Find(cell => cell.Uid == uid) is not { } cell)
            return;
        Click(new Spot(uid, cell.X, cell.Y), $"card-{uid}");
        if (!eyes.Await(r => r.Button("Use") is not null, 3, out report))
        {
            verdicts.Judge("an item's card has a button to use it", false, $"the card of {uid} showed none");
            return;
        }

        // A newcomer points at the button and reads the card before pressing, and presses where the button was seen.
        var use = report.Button("Use")!;
        hands.Point(use.X, use.Y);
        report = eyes.After(ReadingSeconds);
        eyes.Photograph($"{++_move:000}-read-{uid}");
        _tries[uid] = _tries.GetValueOrDefault(uid) + 1;
        var (before, vitals) = (report.Count(uid), (report.Hunger, report.Thirst));
        Click(use, $"use-{uid}");
        eyes.Await(r => r.Count(uid) < before, 1.5f, out var after);
        var used = after.Count(uid) < before;
        if (
            verdicts.Judge(
                "one press of Eat or Drink consumes one",
                used,
                $"{uid}: {before} before, {after.Count(uid)} after"
            )
        )
            _consumed.Add(uid);
        Console.WriteLine(
            $"  used {uid}: hunger {vitals.Hunger} -> {after.Hunger}, thirst {vitals.Thirst} -> {after.Thirst}"
        );
        eyes.After(0.3f);
    }
}
