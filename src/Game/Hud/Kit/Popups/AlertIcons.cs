namespace Driftwake.Hud.Kit.Popups;

/// <summary>The picture over an alert, by the alert's uid. An alert that the table does not name shows "info".</summary>
[Table("hud/alert-icons")]
public sealed class AlertIcons
{
    private const string Plain = "info";

    public List<AlertIcon> List = [];

    public string For(string uid) => List.Find(icon => icon.Uid == uid)?.Sprite ?? Plain;

    public sealed record AlertIcon(string Uid, string Sprite);
}
