using Engine.Data;

namespace Engine.Storage;

/// <summary>The tables, texts and sprites that ship beside the program.</summary>
public static class GameData
{
    public static string Folder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// Reads from another folder of the same shape from now on. The developers' tools read the one that is being edited,
    /// which the build only copies beside the program. Call it before the first table, text or sprite is read.
    /// </summary>
    public static void ReadFrom(string folder) => Folder = Path.GetFullPath(folder);

    /// <summary>Every file of a kind at any depth below a subfolder, in an order that is the same on every system.</summary>
    public static string[] Files(string subfolder, string pattern) =>
        Path.Combine(Folder, subfolder) is var folder && Directory.Exists(folder)
            // A folder under a file's name is listed too: passed over, the file it stands for would be missed without a
            // word, and the next file that needs it blamed.
            ?
            [
                .. Directory
                    .GetFileSystemEntries(folder, pattern, SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Many times the largest file that ships.</summary>
    private const int MostBytes = 16 << 20;

    /// <summary>
    /// What a shipped file holds, as text. Only a file is opened: a pipe or a device in its place reads as nothing, as
    /// an empty file does, which its reader then reports; read, it could hold the start up for ever, or fill memory.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    /// <exception cref="TableException">It is far larger than any file that ships.</exception>
    public static string ReadText(string file)
    {
        if (Directory.Exists(file))
            throw new IOException("is a folder, where a file belongs");
        if (!File.Exists(file))
            throw new FileNotFoundException($"Could not find file '{file}'.", file);
        var bytes = OwnFiles.ReadAtMost(file, MostBytes)
            ?? throw new TableException(
                Describe(file),
                0,
                $"is larger than {MostBytes >> 20} MB, far beyond any file that ships"
            );
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A file's path as it reads in the repository: from the folder that holds the data folder.</summary>
    public static string Describe(string file) =>
        Path.GetRelativePath(Path.GetDirectoryName(Folder)!, file).Replace('\\', '/');
}
