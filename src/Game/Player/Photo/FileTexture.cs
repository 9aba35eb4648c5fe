using System.Globalization;
using Engine.Rendering;
using Engine.Storage;

namespace Driftwake.Player.Photo;

/// <summary>Pictures as files. An empty name means one with the date and time, and an empty folder the data folder.</summary>
public static class FileTexture
{
    private const int JpegQuality = 95;

    /// <returns>The file's path, or the empty string after a logged failure.</returns>
    public static string SaveToJpg(Picture image, string name, string path) =>
        Save(image.EncodeJpeg(JpegQuality), GetFileName("jpg", name, path));

    /// <inheritdoc cref="SaveToJpg"/>
    public static string SaveToPng(Picture image, string name, string path) =>
        Save(image.EncodePng(), GetFileName("png", name, path));

    public static string GetFileName(string extension, string name, string path)
    {
        if (name == "")
            name = "raft_" + Time.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return Path.Combine(path == "" ? Preferences.Folder : path, $"{name}.{extension}");
    }

    public static Picture LoadImage(string file) => Picture.Decode(File.ReadAllBytes(file));

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private static string Save(byte[] bytes, string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            OwnFiles.WriteAnew(file, bytes);
            return file;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[FileTexture]| Save \n{failure.Message}");
            return "";
        }
    }
}
