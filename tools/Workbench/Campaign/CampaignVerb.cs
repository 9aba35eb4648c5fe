using Driver;

namespace Workbench.Campaign;

/// <summary>A bot plays the story from an empty store, and prints the game time at each quest.</summary>
internal static class CampaignVerb
{
    public static int Run(Arguments arguments)
    {
        var seed = int.TryParse(arguments.Value("seed"), out var given) ? given : 1;
        try
        {
            var campaign = new Driver.Quests.Campaign(seed, Console.WriteLine).Run();
            return campaign.StoppedAt is null || arguments.Has("partial") ? 0 : 1;
        }
        catch (PlayException failure)
        {
            // Where in the bot it gave up, for whoever tunes it.
            Console.Error.WriteLine(failure.StackTrace);
            throw;
        }
    }
}
