using Engine.Storage;

namespace Workbench.Checks;

/// <summary>
/// The copy of <c>data/</c> that the last build put beside the program holds what the checkout holds. The workbench
/// reads the checkout, but the game and <c>dotnet test --no-build</c> read that copy, so a table, text or sprite edited
/// since the build would pass here while they still play the old one.
/// </summary>
internal sealed class CopyCheck(string? edited, string? built) : ICheck
{
    public CopyCheck()
        : this(GameData.Folder, Path.Combine(AppContext.BaseDirectory, "data")) { }

    public IEnumerable<string> Problems()
    {
        // Outside a checkout the workbench reads the copy itself, and there is nothing to compare.
        if (edited is null || built is null || Same(edited, built))
            yield break;
        foreach (
            var file in Directory.EnumerateFiles(edited, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        )
        {
            var copy = Path.Combine(built, Path.GetRelativePath(edited, file));
            if (!File.Exists(copy))
                yield return $"{Describe(file)}: is new since the last build{Rebuild}";
            else if (FirstChange(file, copy) is { } line)
                yield return $"{Describe(file)}:{line}: edited since the last build{Rebuild}";
        }
    }

    private const string Rebuild =
        "; the game and `dotnet test --no-build` read the copy beside the program until `dotnet build -c Release`";

    private static bool Same(string one, string other) =>
        Path.GetFullPath(one).TrimEnd(Path.DirectorySeparatorChar)
        == Path.GetFullPath(other).TrimEnd(Path.DirectorySeparatorChar);

    /// <summary>The first line, counted from 1, where the two files part; null when they are alike.</summary>
    private static int? FirstChange(string file, string copy)
    {
        var (ours, theirs) = (File.ReadAllBytes(file), File.ReadAllBytes(copy));
        if (ours.AsSpan().SequenceEqual(theirs))
            return null;
        var line = 1;
        for (var at = 0; at < Math.Min(ours.Length, theirs.Length) && ours[at] == theirs[at]; at++)
            if (ours[at] == '\n')
                line++;
        return line;
    }

    private string Describe(string file) =>
        Path.GetRelativePath(
                Path.GetDirectoryName(Path.GetFullPath(edited!).TrimEnd(Path.DirectorySeparatorChar))!,
                file
            )
            .Replace('\\', '/');
}
