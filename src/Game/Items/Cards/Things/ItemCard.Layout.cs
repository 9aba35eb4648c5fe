/*
 * Lays out the item card: a header row, the text, the note, the effect rows and a row of action
 * buttons. Build assigns the widget fields as it creates them, so they are null until it has run.
 * Init, in the other half of the class, then fills them and switches off the buttons that have no
 * action.
 */
namespace Driftwake.Items.Cards.Things;

public abstract partial class ItemCard
{
    /// <summary>
    /// An item's fifth effect would not show: Init pairs rows with effects by Zip, which stops at
    /// the shorter.
    /// </summary>
    private const int MostEffects = 4;

    private readonly EffectInfoView[] _effects =
    [
        .. Enumerable.Range(0, MostEffects).Select(_ => Create<EffectInfoView>()),
    ];
    private CellFrame _cell = null!;
    private Label _title = null!,
        _text = null!,
        _note = null!;
    private UISimpleButton _close = null!,
        _ok = null!,
        _remove = null!,
        _use = null!,
        _make = null!,
        _repair = null!,
        _equip = null!;

    protected override Widget Build() =>
        Card([
            new Row(
                _cell = Theme.Cell(Theme.LargeIcon),
                (_title = Theme.Heading()).Growing(),
                _close = Theme.IconButton("close", 32).Named("CloseCard").At(Anchor.Top)
            )
            {
                Spacing = Theme.Corner,
            },
            _text = Theme.Text().Set(label => label.FontSize = 16),
            _note = Theme.Caption(),
            .. _effects.Select(row => row.Root),
            new Row(
                _ok = Theme.Button("Buttons.Ok").Growing(),
                _remove = Theme.Button("Card.Remove").Growing(),
                _use = Theme.MainButton("Card.Use").Growing(),
                _make = Theme.MainButton("Card.Make").Growing(),
                _repair = Theme.MainButton("Card.Repair").Growing(),
                _equip = Theme.MainButton("Card.Equip").Growing()
            ).Spaced(new(Top: Theme.Tight)),
        ]);
}
