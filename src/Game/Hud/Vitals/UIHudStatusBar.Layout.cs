/*
 * Builds the strip's widgets and fits them to the place where the strip hangs. Build makes the row
 * and fills the fields that start as null!, and the class's setters write into those widgets, so
 * it has to run before them. Attach then calls Arrange at each move between the HUD and a window,
 * which changes columns, sizes and padding but creates nothing. Explained, Chip and Restore make
 * the pieces that recur in the row.
 */
using Driftwake.Hud.Experience;
using Driftwake.Player.Statuses;

namespace Driftwake.Hud.Vitals;

public sealed partial class UIHudStatusBar
{
    private const float RowHeight = 40;
    private const float ExperienceWidth = 104;
    private const float RestoreTextSize = 16;

    /// <summary>
    /// The order here is the order on screen, and the length gives the number of columns in a
    /// window. Lookups go by uid, so reordering changes only the looks.
    /// </summary>
    private readonly UIStatus[] _uiStatus =
    [
        Create(new UIStatus(PlayerStatus.HEALTH, "heart", Theme.Health)),
        Create(new UIStatus(PlayerStatus.HUNGER, "hunger", Theme.Food)),
        Create(new UIStatus(PlayerStatus.THIRST, "thirst", Theme.Water)),
    ];
    private readonly UIExpiriencePanel _expiriencePanel = Create<UIExpiriencePanel>();
    private readonly ProgressBar _expirience = Theme.Bar(Theme.Gold, Theme.Corner);
    private readonly Label _level = Theme.Number("1").Named("Level");

    private Grid _indicators = null!;
    private Widget _statuses = null!;
    private Widget _rating = null!;
    private UISimpleButton _restoreHealth = null!;
    private UISimpleButton _restoreHunger = null!;
    private UISimpleButton _restoreThirst = null!;
    private Label _healthAmount = null!;
    private Label _hungerAmount = null!;
    private Label _thirstAmount = null!;
    private UISimpleButton _processesButton = null!;
    private UISimpleButton _bankMoney = null!;
    private UISimpleButton _bank = null!;
    private Label _processesText = null!;
    private Label _dublons = null!;
    private Label _ratingValue = null!;
    private Widget _redMarkedShop = null!;
    private Label _redMarkText = null!;

    /// <summary>Under the level's number, to the left of the event line and above the notices, even in 4:3.</summary>
    private static readonly Anchor UnderLevel = Anchor.At(0.2f, 0) with { Alignment = Anchor.Top.Alignment };

    protected override Widget Build()
    {
        _indicators = new Grid(_uiStatus.Select(status => status.Root)) { Justify = Align.Stretch };
        // Fields are assigned inside the expression that places their widgets, so moving a piece
        // keeps its field. The three restore buttons get a row of their own, docked apart from the
        // strip; that row is the parent that shakes when one of them is locked.
        var strip = new Row(
            _statuses = Theme.HudPanel(_indicators).Named("Statuses"),
            Explained("Level", Theme.Strong("Hud.Level"), _level, _expirience)
                .Holding(_expiriencePanel.Root.Floating(UnderLevel, Theme.Corner)),
            new Spacer(),
            _rating = Explained("Rating", Theme.Counter("star", out _ratingValue)),
            _processesButton = Chip("Processes", Theme.Counter("clock", out _processesText)),
            _bankMoney = Chip("Money", Theme.Price(out _dublons), Theme.Icon("plus", Theme.Wide)),
            _bank = Theme
                .HudButton("shop", size: RowHeight)
                .Named("Bank")
                .Holding(_redMarkedShop = Theme.Badge(out _redMarkText).Hidden()),
            new Row(
                _restoreHealth = Restore("RestoreHealth", "heart", out _healthAmount),
                _restoreHunger = Restore("RestoreHunger", "hunger", out _hungerAmount),
                _restoreThirst = Restore("RestoreThirst", "thirst", out _thirstAmount)
            )
            {
                Spacing = Theme.Tight,
            }.Docked(HudDock.Restores)
        )
        {
            Align = Align.Start,
            Grow = 1,
        };
        // Gives both counters a figure to show until SetRating and SetDublons are called; the
        // rating waits for the fifth Refresh.
        _ratingValue.Text = _dublons.Text = "0";
        return strip.Docked(HudDock.Status);
    }

    /// <summary>On the HUD the indicators are stacked in the corner. A window has room for one row only.</summary>
    private void Arrange(bool isOnHud)
    {
        _rating.IsActive = isOnHud;
        // One column stacks the three indicators, while three columns put them in a single row.
        _indicators.Columns = isOnHud ? 1 : _uiStatus.Length;
        _indicators.Spacing = isOnHud ? Theme.Tight / 2 : Theme.Gap;
        (_statuses.Width, _statuses.Height) = isOnHud
            ? (HudPanelView.SideWidth, null)
            : ((float?)null, (float?)RowHeight);
        // In a window the spare height is split evenly: (40 - 28) / 2 leaves 6 above and below the
        // indicators.
        _statuses.Padding = isOnHud
            ? (Theme.Gap, Theme.Gap, Theme.Corner, Theme.Gap)
            : (Theme.Gap, (RowHeight - UIStatus.Height) / 2);
        _expirience.Width = isOnHud ? ExperienceWidth : _expirience.MinWidth;
        foreach (var status in _uiStatus)
            status.Arrange(isOnHud);
    }

    /// <summary>
    /// The uid serves twice: "Level" names the widget "LevelPill" and is also the key handed to its
    /// hint.
    /// </summary>
    private static Box Explained(string uid, params IEnumerable<Widget?> content) =>
        Theme
            .Pill(content)
            .Named(uid + "Pill")
            .Padded((Theme.Corner, 0))
            .Set(pill => pill.BlocksPointer = true)
            .Carrying(new HintStatusComponent(uid));

    /// <summary>
    /// The minimum width of 0 lets a chip be as narrow as its content, while RowHeight keeps the
    /// chips level with the bank button.
    /// </summary>
    private static UISimpleButton Chip(string name, params IEnumerable<Widget?> content) =>
        Theme
            .Button(ButtonStyle.Hud, content)
            .Named(name)
            .Rounded()
            .Shaped(chip =>
                (chip.MinWidth, chip.MinHeight, chip.Padding) = (0, RowHeight, (Theme.Gap, 0, Theme.Corner, 0))
            );

    /// <summary>
    /// Starts hidden, since only the restore checks may offer it. The label goes out to the caller
    /// because SetRegenerateValue later writes the amount into it, such as "+20".
    /// </summary>
    private static UISimpleButton Restore(string name, string sprite, out Label amount)
    {
        amount = Theme.Number(size: RestoreTextSize).Colored(Theme.Good);
        var face = new Row(Theme.Icon(sprite, Theme.SmallIcon), amount) { Spacing = 0 };
        return Chip(name, face).Hidden();
    }
}
