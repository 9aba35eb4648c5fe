using Engine.Data;

namespace Workbench.Checks;

internal static class CheckVerb
{
    public static int Run(Arguments arguments)
    {
        var checks = Discovery.All<ICheck>().Where(check => arguments.Selects(check.GetType().Name, 1)).ToList();
        if (checks.Count == 0)
        {
            // A misspelt filter would otherwise check nothing and call the content in order.
            Console.WriteLine(
                $"No check's name holds \"{arguments.Words[1]}\". The checks are: {string.Join(", ", Discovery.All<ICheck>().Select(check => check.GetType().Name))}."
            );
            return 1;
        }

        // A table that stops every game from starting is one fault, however many checks meet it.
        HashSet<string> told = [];
        var problems = 0;
        foreach (var check in checks)
        foreach (var problem in ProblemsOf(check).Where(told.Add))
        {
            Console.WriteLine(problem);
            problems++;
        }

        Console.WriteLine(problems == 0 ? "The content is in order." : $"{problems} problems.");
        return problems == 0 ? 0 : 1;
    }

    private static List<string> ProblemsOf(ICheck check)
    {
        List<string> problems = [];
        try
        {
            foreach (var problem in check.Problems())
                problems.Add(problem);
        }
        catch (Exception failure) when (TableFault(failure) is { } table)
        {
            // A table that does not load stops every game from starting: one line names it, where a stack would bury it.
            problems.Add($"A game could not start, as {Failure.Describe(table)}");
        }
        catch (Exception failure) when (Failure.Describe(failure) is var fault && fault.Contains(Unbound))
        {
            // A binding missing at the scene's start stops every game alike: one line, which WindowCheck places.
            problems.Add($"A game could not start, as {fault}");
        }
        catch (Exception failure)
        {
            // Its innermost frame of the game says where; a whole stack would bury the other checks' lines.
            problems.Add($"{check.GetType().Name} could not finish: {Failure.Describe(failure)}");
        }
        return problems;
    }

    private const string Unbound = "InjectionException: Nothing is bound for ";

    /// <summary>The table's fault under whatever the game wrapped it in on its way up.</summary>
    private static TableException? TableFault(Exception? failure)
    {
        for (; failure is not null; failure = failure.InnerException)
            if (failure is TableException table)
                return table;
        return null;
    }
}
