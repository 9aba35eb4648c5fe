/*
 * Runs a text script against the game. Run reads the whole text, cuts each line into words and
 * hands the lines in turn to Perform, which returns the play that the next line goes on with.
 * Perform offers a line to the driver's methods in Verb.All first, then to shot and ui, which are
 * built in here. The static hooks on Play are set before the first line, since that line may
 * already launch a game.
 */
using System.Text.RegularExpressions;
using Desktop.Windowing;
using Driver;
using Engine.Storage;
using Workbench.Shots;

namespace Workbench.Scripts;

/// <summary>Plays a text script, one verb a line. The script "-" is read from standard input.</summary>
internal static partial class PlayVerb
{
    public static int Run(Arguments arguments)
    {
        // Any count of words but two prints the help; the exit code is 0 when help was asked for
        // and 2 otherwise.
        if (arguments.Words is not [_, var script])
        {
            Console.WriteLine("Quote a word that has spaces; # starts a comment. Pixels count from the bottom left.");
            Console.WriteLine(string.Join('\n', ["shot FILE", "ui", .. Verb.All.Select(verb => verb.ToString())]));
            return arguments.Has("help") ? 0 : 2;
        }

        var text = script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script);
        var lines = text.Split('\n').Select(Words).ToArray();
        var watched = arguments.Has("window");
        // A script with no shot line runs without a window unless it is watched, and a window made
        // just for shots is not paced.
        using var window = watched || lines.Any(line => line is ["shot", ..]) ? new GameWindow(paced: watched) : null;
        if (window is not null)
            Play.Surroundings = window.Hosting;
        if (watched)
            Play.FrameEnded += window!.Present;

        // A save folder of its own: what the script leaves there, the real game opens, so a person can go on from it.
        using var home = arguments.Value("home") is { } folder ? new FileStorage(folder) : null;
        if (home is not null)
        {
            // The earlier hook is copied to a local because the lambda runs later: reading
            // Play.Surroundings inside it would call the lambda itself without end.
            var surroundings = Play.Surroundings;
            Play.Surroundings = options => surroundings(options) with { Storage = home };
        }

        Play? game = null;
        // Lines are numbered before the blank ones are dropped, so a failure on the third line
        // reads 3 even when the first two are comments.
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Length > 0))
        {
            try
            {
                game = Perform(line, game, window);
            }
            catch (PlayException failure)
            {
                throw new PlayException($"{script}:{index + 1}: {failure.Message}");
            }
        }
        game?.Dispose();
        return 0;
    }

    private static Play Perform(string[] line, Play? game, GameWindow? window)
    {
        // Verbs can share a name, as overloads do. One whose parameters do not fit the words gives
        // null, and the next is tried.
        foreach (var verb in Verb.All.Where(verb => verb.Name == line[0]))
            if (verb.Parse(line.Skip(1)) is { } values)
                return verb.Invoke(verb.NeedsGame ? game ?? Play.Launch() : null, values);

        game ??= Play.Launch();
        if (line is ["shot", var file])
            ShotsVerb.Save(window!, file);
        else if (line is ["ui"])
            Console.WriteLine(game.DescribeScreen());
        else
            throw new PlayException($"No verb fits \"{string.Join(' ', line)}\"; play --help lists them.");
        return game;
    }

    /// <summary>
    /// The # test comes before the quotes are trimmed, so a quoted "#1" stays a word while a bare
    /// #1 ends the line.
    /// </summary>
    private static string[] Words(string line) =>
        [
            .. Word()
                .Matches(line)
                .Select(match => match.Value)
                .TakeWhile(word => word[0] != '#')
                .Select(word => word.Trim('"')),
        ];

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
