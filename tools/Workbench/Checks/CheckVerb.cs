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

        var problems = 0;
        foreach (var check in checks)
        foreach (var problem in ProblemsOf(check).Distinct())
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
        catch (TableException failure)
        {
            // A table that does not load stops every game from starting: one line names it, where a stack would bury it.
            problems.Add($"{check.GetType().Name} could not start a game, as {Failure.Describe(failure)}");
        }
        catch (Exception failure)
        {
            problems.Add($"{check.GetType().Name} could not finish: {failure}");
        }
        return problems;
    }
}
