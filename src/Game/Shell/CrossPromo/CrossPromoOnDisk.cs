using Brimora.Utils;
using Engine.Rendering;
using Engine.Storage;

namespace Driftwake.Shell.CrossPromo;

/// <summary>The apps' pictures in the data folder, and the version of the list that they belong to.</summary>
public sealed class CrossPromoOnDisk
{
    public const string SAVE_VERSION = "saved.version.crosspomo";

    /// <summary>
    /// The name comes from the server. Without a separator it cannot leave the folder, and without a dot it cannot be
    /// the save or the log that lie there too.
    /// </summary>
    public static bool IsPlainName(string name) =>
        name != "" && name.All(each => char.IsAsciiLetterOrDigit(each) || each is '_' or '-');

    /// <summary>Null for bytes that are no picture.</summary>
    public static Picture? Decode(byte[] file)
    {
        try
        {
            return Picture.Decode(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public string GetPath(string name) =>
        IsPlainName(name)
            ? Path.Combine(Preferences.Folder, name)
            : throw new IOException($"\"{name}\" is not a plain file name.");

    public void SavePicture(string name, Picture image)
    {
        try
        {
            Directory.CreateDirectory(Preferences.Folder);
            OwnFiles.WriteAnew(GetPath(name), image.EncodePng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Disk save error {failure}");
        }
        D.Log($"save {name}");
    }

    public Picture? LoadPicture(string name)
    {
        try
        {
            if (!IsPlainName(name) || !File.Exists(GetPath(name)))
                return null;
            var picture = Picture.Decode(File.ReadAllBytes(GetPath(name)));
            D.Log($"load {name}");
            return picture;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Disk loading error {failure.Message}");
            return null;
        }
    }

    /// <summary>A new version is remembered by the asking.</summary>
    public bool IsSameVersion(string version)
    {
        var isSame = Preferences.Get(SAVE_VERSION) == version;
        if (!isSame)
            SaveVersion(version);
        return isSame;
    }

    public void SaveVersion(string version)
    {
        Preferences.Set(SAVE_VERSION, version);
        Preferences.Save();
    }
}
