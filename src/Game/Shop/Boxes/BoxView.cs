namespace Driftwake.Shop.Boxes;

/// <summary>A box with its prizes laid out before it, and one button that opens it at the next step's price.</summary>
/// <param name="videoNoteKey">What a step that costs a video says under its prizes; null for nothing.</param>
/// <param name="freeNoteKey">What a free step says there; null for nothing.</param>
public abstract class BoxView(
    string titleKey,
    string sprite,
    string aboutKey,
    string? videoNoteKey = null,
    string? freeNoteKey = null
) : ClosableWindow
{
    private const float WindowWidth = 600;

    private readonly ButtonWithCost _open = Theme.CostButton("Buttons.Open");
    private readonly Image _box = Theme.Icon(sprite, Theme.HugeIcon);

    protected Row Prizes { get; } = Theme.Centered().Named("Prizes").Tall(CellFrame.Side);
    private readonly Label _note = Theme.Text().Colored(Theme.Muted);

    // An emptied box would show a bare shelf with nothing to say why.
    private readonly Label _empty = Theme.Paragraph("Boxes.Empty").Colored(Theme.Muted).Named("Empty").Hidden();
    private readonly Label _videoNote = Theme.Paragraph(videoNoteKey).Colored(Theme.Muted).Named("VideoNote").Hidden();
    private readonly Label _freeNote = Theme.Paragraph(freeNoteKey).Colored(Theme.Muted).Named("FreeNote").Hidden();
    private Row _noteRow = null!;

    public void ListenWindow(Action onClose, Action onOpen)
    {
        Listen(onClose);
        _open.Listen(onOpen + (Action)Rattle);
    }

    public void ShowOpenButton(bool show) => _open.IsActive = show;

    /// <summary>
    /// A cost of -1 is the free look, with the note that the box fills again; otherwise doubloons when
    /// <paramref name="forCoins"/>, else a video with its note.
    /// </summary>
    public void SetCoinsButton(bool forCoins, int cost)
    {
        var type =
            cost == -1 ? ButtonWithCost.CostType.Free
            : forCoins ? ButtonWithCost.CostType.Dublon
            : ButtonWithCost.CostType.Video;
        _open.SetType(type, cost);
        (_videoNote.IsActive, _freeNote.IsActive) = (
            videoNoteKey is not null && type == ButtonWithCost.CostType.Video,
            freeNoteKey is not null && type == ButtonWithCost.CostType.Free
        );
    }

    /// <summary>A line with a clock, for when something comes back.</summary>
    protected void ShowNote(string? text) => (_noteRow.IsActive, _note.Text) = (text is not null, text ?? "");

    public void SetPrizes(IEnumerable<Thing> prizes)
    {
        Prizes.Replace(prizes.Select(prize => prize.ToSlot()));
        _empty.IsActive = !prizes.Any();
    }

    protected override Widget Build() =>
        Theme
            .Window(
                titleKey,
                out _close,
                Theme.Centered(_box),
                Theme.Paragraph(aboutKey),
                Theme.Well(Prizes, _empty),
                _noteRow = Theme
                    .Centered(Theme.Icon("clock", Theme.SmallIcon), _note)
                    .Set(row => row.Spacing = Theme.Gap)
                    .Hidden(),
                _videoNote,
                _freeNote,
                Theme.Actions(_open)
            )
            .CardSized(WindowWidth);

    private void Rattle()
    {
        _box.KillTweens(complete: true);
        _box.LocalScale = new(1.25f);
        _box.ScaleTo(1, 0.35f);
    }
}
