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

    public void SetOption(RespawnType type, int dublonCost)
    {
        var isPaid = type == RespawnType.Dublon;

        // There is no video to watch, and so no such way back.
        Root.Named($"{type}").IsActive = type != RespawnType.Video;
        _title.Localized(isPaid ? "GameOver.Option.Dublon" : "GameOver.Option.Free");
        (_nothingLost.IsActive, _clearThingInInventory.IsActive, _clearThingInChest.IsActive) = (
            isPaid,
            !isPaid,
            !isPaid
        );
        Button.SetType(isPaid ? ButtonWithCost.CostType.Dublon : ButtonWithCost.CostType.Free, dublonCost);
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
