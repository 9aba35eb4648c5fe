namespace Workbench.Checks;

internal static class CheckVerb
{
    public static int Run(Arguments arguments)
    {
        var problems = 0;
        foreach (var check in Discovery.All<ICheck>().Where(check => arguments.Selects(check.GetType().Name, 1)))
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
        catch (Exception failure)
        {
            problems.Add($"{check.GetType().Name} could not finish: {failure}");
        }
        return problems;
    }
}
