namespace Engine.Storage;

/// <summary>The tables, texts and sprites that ship beside the program.</summary>
public static class GameData
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Every file of a kind at any depth below a subfolder, in an order that is the same on every system.</summary>
    public static string[] Files(string subfolder, string pattern) =>
        Path.Combine(Folder, subfolder) is var folder && Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>A file's path as it reads in the repository.</summary>
    public static string Describe(string file) =>
        Path.GetRelativePath(AppContext.BaseDirectory, file).Replace('\\', '/');
}
