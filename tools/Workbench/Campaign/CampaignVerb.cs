using Driver;

namespace Workbench.Campaign;

/// <summary>A bot plays the story from an empty store, and prints the game time at each quest.</summary>
internal static class CampaignVerb
{
    /// <summary>How many of the last lines the verdict reads.</summary>
    private const int LinesRead = 3;

    public static int Run(Arguments arguments)
    {
        var seed = int.TryParse(arguments.Value("seed"), out var given) ? given : 1;
        // The cause sits a line or two above the stop: "died in Q, of Thirst", then "stopped at Q: ... 4 times".
        Queue<string> lastWords = [];
        try
        {
            var campaign = new Driver.Quests.Campaign(seed, line =>
            {
                Console.WriteLine(line);
                lastWords.Enqueue(line);
                if (lastWords.Count > LinesRead)
                    lastWords.Dequeue();
            }).Run();
            if (campaign.StoppedAt is not null)
                TellWhose(string.Join('\n', lastWords));
            return campaign.StoppedAt is null || arguments.Has("partial") ? 0 : 1;
        }
        catch (PlayException failure)
        {
            // Where in the bot it gave up, for whoever tunes it.
            Console.Error.WriteLine(failure.StackTrace);
            Console.Error.WriteLine(failure.Message);
            TellWhose(failure.Message);
            return 1;
        }
    }

    private static void TellWhose(string lastWords)
    {
        Console.Error.WriteLine($"Whose fault: {Verdict.Of(lastWords)}.");
        Console.Error.WriteLine(Verdict.Seeds);
    }
}
