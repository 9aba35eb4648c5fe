using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driver.Shell;
using Engine.Timing;

namespace Driver.Quests;

/// <summary>
/// Plays the story from an empty store by pointer and keys, quest after quest, and tells the game time of each. It
/// stops at the first quest it does not know how to play, and says so.
/// </summary>
public sealed class Campaign(int seed, Action<string> say)
{
    private static readonly HashSet<string> Followed = [.. Pupil.Lessons];

    /// <summary>Seconds with nothing to do, beyond which a stretch is told as too long.</summary>
    private const float LongWait = 5 * 60;

    /// <summary>Deaths in one quest beyond which the bot is taken to be losing it for good.</summary>
    private const int MostDeaths = 3;

    private float _start;
    private int _longWaits;
    private bool _tutorialOver;

    /// <summary>The quests finished, with the game time at each end.</summary>
    public List<(string Quest, float Seconds)> Ends { get; } = [];

    /// <summary>Where the play stopped: the first quest not played, or null when the last was reached.</summary>
    public string? StoppedAt { get; private set; }

    public Campaign Run()
    {
        using var game = Play.Launch(options => options with { Seed = seed }).Resume();
        _start = Time.Now;
        say($"seed {seed}");
        game.See("UITutorialView/Move").LearnControls();
        var pupil = new Pupil(game);
        var voyager = new Voyager(game, line => say($"{Clock()} {line}"));
        foreach (var quest in Story(game))
        {
            for (var deaths = 0; ; deaths++)
                try
                {
                    if (Followed.Contains(quest))
                        pupil.Finish(quest);
                    else
                        voyager.Finish(quest);
                    break;
                }
                catch (BeyondTheBot beyond)
                {
                    StoppedAt = quest;
                    say($"{Clock()} stopped at {quest}: {beyond.Message}");
                    return this;
                }
                catch (Exception) when (voyager.HasDied)
                {
                    // What the bot was doing ended with the player's death: the quest goes on after the way back.
                    say($"{Clock()} died in {quest}, of {game.Record.Death}");
                    if (deaths == MostDeaths)
                    {
                        StoppedAt = quest;
                        say($"{Clock()} stopped at {quest}: the player died in it {deaths + 1} times");
                        return this;
                    }
                    voyager.Revive();
                }
            Ends.Add((quest, Time.Now - _start));
            var waited = voyager.TakeLongestWait();
            say(
                $"{Clock()} {quest} done{(quest == "Quest1" ? ", the first catch" : "")}"
                    + (waited >= 60 ? $", after {waited / 60:0.0} min with nothing to hook" : "")
                    + (waited > LongWait ? ": a wait of over five minutes" : "")
            );
            _longWaits += waited > LongWait ? 1 : 0;
            if (EventQuestStarter.TutorialDone && !_tutorialOver)
                say(
                    $"{Clock()} the tutorial is over, thirst at least {pupil.Lowest.Thirst} and hunger {pupil.Lowest.Hunger}"
                );
            _tutorialOver = EventQuestStarter.TutorialDone;
        }
        say($"{Clock()} the last quest is reached, with {_longWaits} waits of over five minutes");
        return this;
    }

    /// <summary>The quests in the order the table tells the story, up to the last one, which stays open.</summary>
    private static IEnumerable<string> Story(Play game) =>
        game.Get<QuestsDatabase>()
            .GetAll()
            .TakeWhile(quest => !quest.Opens(Quest.Type.Last))
            .Select(quest => quest.Uid);

    private string Clock()
    {
        var seconds = (int)(Time.Now - _start);
        return $"[{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}]";
    }
}
