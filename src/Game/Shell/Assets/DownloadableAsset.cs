namespace Driftwake.Shell.Assets;

/// <summary>The base of the tables that designers fill row by row.</summary>
public abstract class DownloadableAsset
{
    /// <summary>The name of the sheet that the rows came from, if any.</summary>
    public string SpreadSheetDownloader { get; init; } = "";

    public virtual void Clear() { }
}
