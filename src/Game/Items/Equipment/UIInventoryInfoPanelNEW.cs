using Brimora.Localization;
using Driftwake.Hud.Controls;
using Driftwake.Items.Cells;
using Driftwake.Shell.Save;

namespace Driftwake.Items.Equipment;

public sealed partial class UIInventoryInfoPanelNEW : AbstractPanel
{
    private static readonly string[] ClothesHints = ["Hat", "Shirt", "Pants", "Shoes"];

    private IStorage _belt = null!;

    /// <summary>Shows what the figure's camera sees.</summary>
    public Image Figure { get; } = new() { Name = "Picture" };

    public UITouchpad GetTouch() => _touch;

    public Widget BeltCell(int index) => _leftColumn.Cells[index].Root;

    public void SetEquipment(IStorage equipment)
    {
        _rightColumn.Initialize(equipment);
        foreach (var (index, hint) in ClothesHints.Index())
            SetHintOnRight(index, hint);
    }

    public void SetBelt(IStorage belt)
    {
        _leftColumn.Initialize(_belt = belt);
        for (var hand = 0; hand < PlayerStorages.Hands; hand++)
        {
            _leftColumn.Cells[hand].Root.Holding(Theme.KeyHint($"{hand + 1}").At(Anchor.TopRight));
            SetHintOnLeft(hand, "Hand");
        }
    }

    public void SetHintOnRight(int index, string hint) =>
        _rightColumn.Cells[index].Root.Add(new HintStatusComponent(hint, HintStatusManager.HintDirection.Left));

    public void SetHintOnLeft(int index, string hint) =>
        _leftColumn.Cells[index].Root.Add(new HintStatusComponent(hint, HintStatusManager.HintDirection.Right));

    /// <param name="onBeltDrag">Also hears a drop on the figure, as one on the belt's last cell.</param>
    public void Listen(
        Action<int, IStorage> onEquipmentClick,
        Action<int, IStorage> onEquipmentDrag,
        Action<int, IStorage> onBeltClick,
        Action<int, IStorage> onBeltDrag,
        Action onBackpack,
        Action onNameText,
        Action onNameButton,
        UIDragItem dragItem
    )
    {
        _rightColumn.Listen(onEquipmentClick, onEquipmentDrag, dragItem);
        _leftColumn.Listen(onBeltClick, onBeltDrag, dragItem);
        _figureCell.OnDrop = () => onBeltDrag(_belt.Length - 1, _belt);
        ListenButtons(onBackpack, onNameText, onNameButton);
    }

    public override void Unlisten() => ListenButtons(null, null, null);

    private void ListenButtons(Action? onBackpack, Action? onNameText, Action? onNameButton)
    {
        _backpack.Listen(onBackpack);
        _nameButton.Listen(onNameText);
        _change.Listen(onNameButton);
    }

    public void Set(string playerName)
    {
        var isUnnamed = playerName == PlayerJson.DefaultName;
        _name.Localized(isUnnamed ? "Player.DefaultName" : "");
        if (!isUnnamed)
            _name.Text = playerName;
    }

    public void Refresh()
    {
        _rightColumn.Refresh();
        _leftColumn.Refresh();

        // Only crafting fills the last belt cell, and what it puts there must be within reach. Its widget is for taking
        // things off: a drop on it is one on the last index, which puts the thing on as a drop on the figure does.
        _leftColumn.Cells[^1].Root.IsActive = !_belt.Cells[^1].IsEmpty;
    }

    public void SetSpriteRightColumn(int index, string sprite) => _rightColumn.Cells[index].SetBackground(sprite);

    public void SetSpriteLeftColumn(int index, string sprite) => _leftColumn.Cells[index].SetBackground(sprite);
}
