using Engine.Data;

namespace Brimora.Assets;

/// <summary>Where a tool can download the designers' spreadsheet. The game itself never does.</summary>
[Table("framework/spreadsheet")]
public sealed class SpreadsheetSettings
{
    public string Url = "";
    public string Spreadsheet = "";
    public string Password = "";
    public float Timeout = 20;
}
