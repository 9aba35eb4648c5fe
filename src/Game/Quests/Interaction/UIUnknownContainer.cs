/*
 * Draws the exchange panel: a heading, a description, the cells the trade asks for and one button.
 * UnknownContainerManager drives it: Set binds the required storage to the cell display, Refresh
 * then names and colours one cell at a time, and Listen fills in the texts and arms the button
 * until Unlisten.
 */
using Driftwake.Items.LootPanels;

namespace Driftwake.Quests.Interaction;

public sealed class UIUnknownContainer : AbstractPanel
{
    private readonly Label _header = Theme.Heading();
    private readonly Label _description = Theme.Text();
    private readonly Label _caption = Theme.Paragraph().Colored(Theme.Muted);
    private readonly UIDropContainerDisplay _require = UIDropContainerDisplay.Create();
    private readonly UISimpleButton _button = Theme.MainButton("Buttons.Trade");

    public void Set(IStorage require) => _require.Initialize(require);

    public void Refresh(int number, Cell cell, string name, Color colour) =>
        _require.Refresh(number, cell, name, colour);

    public void Listen(string uid, string buttonKey, Action onTrade)
    {
        _header.Localized(uid + ".Name");
        _description.Localized(uid + ".Description");
        _caption.Localized(
            buttonKey == "" ? "Interface.ContainerOpened.Description" : "Interface.ContainerOpened.Description4"
        );
        // An empty key selects the collect-all caption, just as it selects the plain description
        // above; a key such as "Trade" gives "Buttons.Trade".
        _button.Caption!.Localized(buttonKey == "" ? "Station.Chest.CollectAll" : "Buttons." + buttonKey);
        _button.Listen(onTrade);
    }

    public override void Unlisten() => _button.Unlisten();

    protected override Widget Build() =>
        Theme.Panel(
            _header,
            _description,
            Theme.Well(new Spacer(), _caption, new Row(_require) { Justify = Align.Center }, new Spacer()).Growing(),
            Theme.Actions(_button)
        );
}
