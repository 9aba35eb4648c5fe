namespace Brimora.Support;

/// <summary>Which tables are fed from a spreadsheet.</summary>
public sealed class TablesSettings
{
    public List<TableSettings> Settings { get; } = [];

    public sealed record TableSettings(bool IsDownload, object Table);
}
