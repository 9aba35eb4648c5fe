using Driftwake.Art.Sounds;
using Driftwake.Shell.Save;

namespace Driftwake.Shell.GameOver;

/// <summary>One way back to life: what it gives, what it takes, and its button.</summary>
public sealed partial class RespawnPanelView : View
{
    private Label _title = null!;
    private Label _food = null!;
    private Label _water = null!;
    private Label _hp = null!;
    private Label _clearThingInInventory = null!;
    private Label _clearThingInChest = null!;
    private Label _nothingLost = null!;

    public ButtonWithCost Button { get; private set; } = null!;

    /// <remarks>
    /// The video's way back is shown with the video's look, and nothing in this window acts on its button. The paid
    /// way takes nothing from the player, so it says so where the others tell what they take: a count of the things
    /// that the other ways lose would tell the player a loss that never comes. For the same reason the video's way,
    /// which leaves the chests alone, has no line for them.
    /// </remarks>
    public void SetOption(RespawnType type, int dublonCost)
    {
        var isPaid = type == RespawnType.Dublon;

        Root.Named($"{type}");
        _title.Localized(
            type switch
            {
                RespawnType.Dublon => "GameOver.Option.Dublon",
                RespawnType.Video => "GameOver.Option.Video",
                _ => "GameOver.Option.Free",
            }
        );
        (_nothingLost.IsActive, _clearThingInInventory.IsActive, _clearThingInChest.IsActive) = (
            isPaid,
            !isPaid,
            type is not (RespawnType.Dublon or RespawnType.Video)
        );
        Button.SetType(
            type switch
            {
                RespawnType.Dublon => ButtonWithCost.CostType.Dublon,
                RespawnType.Video => ButtonWithCost.CostType.Video,
                _ => ButtonWithCost.CostType.Free,
            },
            dublonCost
        );
        Button.Plate.Style = isPaid ? ButtonStyle.Main : ButtonStyle.Secondary;
    }

    public void Set(int food, int water, string hp, string inventory, string chest)
    {
        (_food.Text, _water.Text, _hp.Text) = ($"{food}", $"{water}", hp);
        (_clearThingInInventory.Text, _clearThingInChest.Text) = (inventory, chest);
    }

    public void Refuse()
    {
        Button.Widget.KillTweens(complete: true);
        Button.Widget.Shake(0.5f, strength: 5);
        Sfx.Refuse.Play();
    }
}
