/*
 * Runs the workbench from the command line: the leading word picks a verb, and what that verb
 * returns becomes the exit code. The culture and the checkout's data are set first, so they hold
 * for whichever verb runs. A command that fits no pattern gets the usage text instead.
 */
using System.Globalization;
using Driver;
using Workbench;
using Workbench.Bench;
using Workbench.Campaign;
using Workbench.Checks;
using Workbench.Churn;
using Workbench.Scripts;
using Workbench.Shots;
using Workbench.Soak;
using Workbench.Sounds;

// Keeps printed and parsed numbers alike on every machine: 12.5 does not turn into "12,5" under a
// culture with a decimal comma.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
Checkout.ReadItsData();
try
{
    // A discard in a pattern stands for a required word: "check" alone runs, but "shots" without a
    // directory falls through to Usage.
    return new Arguments(args) switch
    {
        { Words: ["check", ..] } arguments => CheckVerb.Run(arguments),
        { Words: ["shots", _, ..] } arguments => ShotsVerb.Run(arguments),
        { Words: ["play", ..] } arguments => PlayVerb.Run(arguments),
        { Words: ["bench", ..] } arguments => BenchVerb.Run(arguments),
        { Words: ["churn", ..] } arguments => ChurnVerb.Run(arguments),
        { Words: ["soak", ..] } arguments => SoakVerb.Run(arguments),
        { Words: ["sounds", _, ..] } arguments => SoundsVerb.Run(arguments),
        { Words: ["campaign", ..] } arguments => CampaignVerb.Run(arguments),
        _ => Usage(),
    };
}
catch (PlayException failure)
{
    // A PlayException is told by its message alone, with exit code 1; other exceptions are not
    // caught here.
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        check [FILTER]               loads all content and opens every screen, and reports what is wrong
        shots DIR [FILTER]           writes pictures and contact sheets; takes --size=1024x768 and --culture=zh-CN
        play SCRIPT [--window] [--home=DIR]  plays a script of driver verbs, saving into DIR if given; play --help lists them
        bench [FILTER]               prints one "name value unit" line per figure; WalkBench takes --shots=DIR
        churn [--changes=50] [--visits=20]  fails if scene changes and island visits leave memory growing
        soak --seed N --minutes M    plays at random from a new game, one after the tutorial, a mid-game and a
                                     late-game save; takes --seeds=COUNT, --start=new,tutored,mid,late,
                                     --size=1024x768, --culture=zh-CN and --trace
        sounds DIR [FILTER]          writes every sound as a WAV file, loops twice over, and prints its peak and level
        campaign [--seed=N]          a bot plays from an empty store to the last quest, and prints the game time of each;
                                     --partial passes when it stops, and says why, at a quest it cannot play yet
        """
    );
    // Sets a mistaken command line apart from a failed play, which returns 1.
    return 2;
}
