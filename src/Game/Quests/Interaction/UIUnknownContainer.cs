using Driftwake.Crafting.Purchase;

namespace Driftwake.Quests.Interaction;

public sealed class UIUnknownContainer : AbstractPanel
{
    private readonly Label _header = Theme.Heading();
    private readonly Label _description = Theme.Text();
    private readonly Label _caption = Theme.Paragraph().Colored(Theme.Muted);
    private readonly IngredientRow _require = Create<IngredientRow>();
    private readonly UISimpleButton _button = Theme.MainButton("Buttons.Trade");

    public void Show(string uid, string buttonKey, Ingredient[] require, StackContainer held)
    {
        _header.Localized(uid + ".Name");
        _description.Localized(uid + ".Description");
        _caption.Localized(
            buttonKey == "" ? "Interface.ContainerOpened.Description" : "Interface.ContainerOpened.Description4"
        );
        _button.Caption!.Localized(buttonKey == "" ? "Station.Chest.CollectAll" : "Buttons." + buttonKey);
        // What the player holds enough of reads in white, what is short in red.
        _require.Show(require, held, enough: Color.White);
    }

    public void Listen(Action onTrade) => _button.Listen(onTrade);

    public override void Unlisten() => _button.Unlisten();

    protected override Widget Build() =>
        Theme.Panel(
            _header,
            _description,
            Theme.Well(new Spacer(), _caption, _require, new Spacer()).Growing(),
            Theme.Actions(_button)
        );
}
