using Person;

// Plays a new game in the real window as a person would, and says what held.
// Usage: Person WINDOW REPORT SHOTS MINUTES [later]   (later: from a save after the lessons, the hours that follow)
if (args is not [var window, var report, var shots, var minutes, .. var part] || part is not ([] or ["later"]))
{
    Console.Error.WriteLine("Usage: Person WINDOW REPORT SHOTS MINUTES [later]");
    return 2;
}

Directory.CreateDirectory(shots);
var hands = new Hands(window);
var verdicts = new Verdicts();
try
{
    var newcomer = new Newcomer(
        hands,
        new Eyes(report, shots, hands),
        verdicts,
        TimeSpan.FromMinutes(double.Parse(minutes))
    );
    if (part is ["later"])
        newcomer.PlayLater();
    else
        newcomer.Play();
}
catch (Exception failure)
{
    verdicts.Judge("the session plays to its end", false, failure.ToString());
}
finally
{
    // A key left down would walk the player on after the check.
    foreach (var key in (string[])["w", "s", "a", "d"])
        hands.KeyUp(key);
}
verdicts.Summarise();
return verdicts.Failing == 0 ? 0 : 1;
