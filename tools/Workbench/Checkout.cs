using Engine.Storage;

namespace Workbench;

/// <summary>
/// The repository that the workbench was built from. Its verbs read the data as it is being edited there, not the copy
/// that the last build put beside the program, so that a table changed since then is the one that is checked and shown.
/// </summary>
internal static class Checkout
{
    /// <summary>Points the game's reading at the repository's data folder, or says why it reads the copy.</summary>
    public static void ReadItsData()
    {
        if (DataFolder() is { } folder)
            GameData.ReadFrom(folder);
        else
            Console.Error.WriteLine(
                "The workbench stands outside its repository, so it reads the copy of data/ beside it, as the last build left it."
            );
    }

    private static string? DataFolder() =>
        Root() is { } root && Directory.Exists(Path.Combine(root, "data", "tables"))
            ? Path.Combine(root, "data")
            : null;

    /// <summary>The repository's own folder, or null for a workbench that stands outside one.</summary>
    public static string? Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Driftwake.slnx")))
                return folder.FullName;
        return null;
    }
}
