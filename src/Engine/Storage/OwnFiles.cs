namespace Engine.Storage;

/// <summary>
/// What the game finds in the way of a file of its own. A link is only a name, so it goes and what it points at is left
/// alone; a folder, which may hold anything, is moved aside whole.
/// </summary>
internal static class OwnFiles
{
    /// <summary>Whether a file, a folder or a link, even one to nothing, stands at the path.</summary>
    public static bool AnythingAt(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    /// <summary>Whether a folder stands there, or a link leads to one: no file of the game's can be read from it.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>Gives the thing at the path another name beside it; a link to a folder just goes.</summary>
    public static void Move(string path, string place)
    {
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, place);
        else if (Directory.Exists(path))
            File.Delete(path);
        else
            File.Move(path, place);
    }

    /// <summary>Makes room for a file that is about to be created anew.</summary>
    public static void ClearWay(string path)
    {
        if (Directory.Exists(path))
            MoveFolderAside(path);
        else
            File.Delete(path);
    }

    /// <summary>Leaves a file or a link where it is, to be written over in one step; a folder gives way.</summary>
    public static void MoveFolderAside(string path)
    {
        if (Directory.Exists(path))
            Move(path, $"{path}.in-the-way-{DateTime.UtcNow.Ticks}");
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
