namespace Workbench;

/// <summary>A command line: plain words, and options written --name or --name=value.</summary>
internal sealed class Arguments(string[] all)
{
    public string[] Words { get; } = [.. all.Where(word => !word.StartsWith("--"))];

    public bool Has(string option) => all.Contains($"--{option}");

    /// <summary>The value of --name=value, or of --name followed by the value.</summary>
    public string? Value(string option) =>
        all.FirstOrDefault(word => word.StartsWith($"--{option}="))?.Split('=', 2)[1]
        ?? all.SkipWhile(word => word != $"--{option}").Skip(1).FirstOrDefault();

    /// <summary>Whether the name holds one of the comma-separated parts of that word; true if the word was not given.</summary>
    public bool Selects(string name, int filterIndex) =>
        Words.ElementAtOrDefault(filterIndex) is not { } filter
        || filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
