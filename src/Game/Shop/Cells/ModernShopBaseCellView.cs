using Driftwake.Shell.Currency;
using Driftwake.Shop.Bank;

namespace Driftwake.Shop.Cells;

/// <summary>A cell of the shop: a name, a picture that each kind lays out, and a button that may have to cool down.</summary>
public abstract class ModernShopBaseCellView : View
{
    private const float PictureSide = 88;

    [Inject]
    private readonly BlockingTimers _blockingTimers = null!;

    private const float VideoMarkInset = 8;

    /// <summary>What the video mark in the corner takes of the name's line, which starts inside the cell's padding.</summary>
    private const float VideoMarkRoom = VideoMarkInset + Theme.SmallIcon - Theme.Corner;

    private readonly Label _name = Theme.Strong().Centered();
    private readonly Label _description = Theme.Caption().Centered();
    private readonly ModernShopRibbon _ribbon = Create<ModernShopRibbon>();
    private readonly Label _price = Theme.Number();
    private readonly Image _videoMark = Theme.Icon("play", Theme.SmallIcon).Named("Video");
    private UISimpleButton _buy = null!;
    private UISimpleButton _blocked = null!;
    private Label _blockedFor = null!;
    private string _blockingTimer = "";
    private int _secondsShown = -1;

    /// <summary>A row holds four.</summary>
    public abstract int Units { get; }

    /// <summary>In pixels, as wide as its row gives it room for.</summary>
    public float Width { get; set; }

    protected Image Icon { get; } = Theme.Icon(size: PictureSide);
    protected virtual string ButtonKey => "Buttons.Take";

    public ModernShopBaseCellView MainSet(Data data)
    {
        (_name.Text, Icon.Sprite, _blockingTimer) = (data.Name, data.Icon, data.BlockingTimer);
        (_description.Text, _description.IsActive) = (data.Description, data.Description != "");
        _buy.Plate.Style = data.ForVideo ? ButtonStyle.Good : ButtonStyle.Main;
        (_price.Text, _price.IsActive, _videoMark.IsActive) = (
            data.Price,
            !data.ForVideo && data.Price != "",
            data.ForVideo
        );
        // A long name shrinks rather than running under the mark.
        _name.Margin = new(Right: data.ForVideo ? VideoMarkRoom : 0);
        Width = data.Width;
        Injector.Current.Inject(_ribbon).Set(data.TypeRibbon);
        ShowCooldown();
        Set(data);
        return this;
    }

    public void Listen(Action<string> onClick, string uid) => _buy.Listen(() => onClick(uid));

    public void Unlisten() => _buy.Unlisten();

    protected virtual void Set(Data data) { }

    protected virtual Widget Picture() => Icon;

    protected override void Update() => ShowCooldown();

    protected override Widget Build()
    {
        _buy = Theme.MainButton(ButtonKey).Shaped(Narrow);
        _blocked = Theme.Button(ButtonStyle.Secondary, Theme.Timer(out _blockedFor)).Named("Blocked").Shaped(Narrow);
        _blocked.Interactable = false;
        return Theme
            .Panel(_name, Theme.Centered(Picture()).Growing(), _description, _price, _buy, _blocked)
            .Holding(_ribbon, _videoMark.Floating(Anchor.TopRight, VideoMarkInset));

        static void Narrow(Widget button) =>
            (button.MinWidth, button.MinHeight, button.Padding) = (0, Theme.MediumIcon, Theme.Tight);
    }

    private void ShowCooldown()
    {
        var seconds = _blockingTimers.RemainingTime(_blockingTimer);
        if (seconds != _secondsShown)
            (_secondsShown, _blockedFor.Text, _buy.IsActive, _blocked.IsActive) = (
                seconds,
                $"{seconds}",
                seconds == 0,
                seconds != 0
            );
    }

    public sealed record Data
    {
        public TypeRibbon TypeRibbon { get; init; } = TypeRibbon.None;
        public string Name { get; init; } = "";
        public string Description { get; init; } = "";
        public List<Item> Items { get; init; } = [];
        public List<int> Quantity { get; init; } = [0];

        /// <summary>Doubloons are counted on the button itself, so nothing fills this.</summary>
        public string Price { get; init; } = "";
        public bool ForVideo { get; init; }
        public string Icon { get; init; } = "";
        public bool IsCraft { get; init; }

        /// <summary>In pixels.</summary>
        public float Width { get; init; }
        public bool IsAlwaysOpen { get; init; }
        public string ButtonName { get; init; } = "";
        public bool Enabled { get; init; }

        /// <summary>The cooldown that holds its button back; empty for none.</summary>
        public string BlockingTimer { get; init; } = "";

        public static (List<Item> Items, List<int> Quantity) Split(IEnumerable<Thing> things) =>
            ([.. things.Select(thing => thing.Item)], [.. things.Select(thing => thing.Quantity)]);
    }
}
