using Driftwake.Quests.Targets;

namespace Driftwake.Hud.Kit;

// A button is named after the last word of its key, or after its sprite.
public static partial class Theme
{
    public const float ButtonHeight = 48;
    public const float HudButtonSide = 64;

    private const float ShortestButton = 136;
    private const float IconShare = 0.68f;

    /// <summary>A button's body around any content. Add the component: <c>Plate(…).Add(new QuestButton())</c>.</summary>
    public static ButtonPlate Plate(ButtonStyle style, params IEnumerable<Widget?> content) =>
        new(style, Centered(content))
        {
            MinHeight = ButtonHeight,
            MinWidth = ShortestButton,
            Padding = (Wide, Tight),
        };

    /// <summary>A square body around an icon.</summary>
    public static ButtonPlate IconPlate(ButtonStyle style, string sprite, float size, out Image icon) =>
        new ButtonPlate(style, icon = Icon(sprite, size * IconShare)).Sized(size).Named(sprite);

    public static UISimpleButton Button(ButtonStyle style, params IEnumerable<Widget?> content) =>
        Plate(style, content).Add(new UISimpleButton());

    public static UISimpleButton Button(ButtonStyle style, string key, string? icon = null) =>
        Button(style, icon is null ? null : Icon(icon, 28), Strong(key)).Named(LastWord(key));

    public static UISimpleButton Button(string key, string? icon = null) => Button(ButtonStyle.Secondary, key, icon);

    /// <summary>The one thing that a window is for.</summary>
    public static UISimpleButton MainButton(string key, string? icon = null) => Button(ButtonStyle.Main, key, icon);

    public static UISimpleButton DangerButton(string key, string? icon = null) => Button(ButtonStyle.Danger, key, icon);

    /// <summary>A main button that a lesson can light up.</summary>
    public static UISelectorButton SelectorButton(params IEnumerable<Widget?> content)
    {
        var selection = Selection().Spaced(-Tight);
        return Plate(ButtonStyle.Main, content).Holding(selection).Add(new UISelectorButton { Selecter = selection });
    }

    /// <summary>Grants something for a video.</summary>
    public static UISimpleButton VideoButton(string key = "Buttons.Video") =>
        Button(ButtonStyle.Good, key, "play").OfferingVideo();

    /// <summary>Grants something for a video, with a figure of its own (a time, a count) beside the sign.</summary>
    public static UISimpleButton VideoButton(Label figure) =>
        Button(ButtonStyle.Good, Icon("play", 28), figure).OfferingVideo();

    /// <summary>Marks a button as one that offers a video; a cost button asks for it only while it shows one.</summary>
    public static T OfferingVideo<T>(this T button)
        where T : UISimpleButton
    {
        button.OffersVideo = true;
        return button;
    }

    /// <summary>A main button with a price, after its caption if it has one.</summary>
    public static UISimpleButton PriceButton(string? key, out Label price) =>
        Button(ButtonStyle.Main, key is null ? null : Strong(key), Price(out price)).Named(LastWord(key ?? "Price"));

    /// <summary>Shows "free", a video or a price, as <see cref="ButtonWithCost.SetType(int)"/> chooses.</summary>
    public static ButtonWithCost CostButton(string? key = null)
    {
        // Beside a caption, "free" is a chip in the place of a price, rather than a second word in the same voice.
        Widget free = key is null ? Strong("Buttons.Free") : Tag("Buttons.Free", Good);
        free.IsActive = false;
        var video = new Row(Icon("play", 28), key is null ? Strong("Buttons.Video") : null).Hidden();
        var price = Price(out var cost);
        return Plate(ButtonStyle.Main, key is null ? null : Strong(key), free, video, price)
            .Named(LastWord(key ?? nameof(ButtonWithCost)))
            .Add(new ButtonWithCost(free, video, price, cost));
    }

    /// <summary>Counts down in place of its caption for so long after each click.</summary>
    public static ButtonWithWaitTimer WaitButton(string key, int seconds, string? icon = null)
    {
        var ready = new Row(icon is null ? null : Icon(icon, 28), Strong(key));
        var waiting = Timer(out var left).Hidden();
        return Plate(ButtonStyle.Main, ready, waiting)
            .Named(LastWord(key))
            .Add(new ButtonWithWaitTimer(seconds, ready, waiting, left));
    }

    public static UISimpleButton IconButton(string sprite, float size = ButtonHeight, ButtonStyle? style = null) =>
        IconPlate(style ?? ButtonStyle.Secondary, sprite, size, out _).Add(new UISimpleButton());

    public static UISimpleButton CloseButton() => IconButton("close", 40).Named("Close");

    public static UISimpleButton HudButton(string sprite, string? keyName = null, float size = HudButtonSide) =>
        HudButton(new UISimpleButton(), sprite, keyName, size);

    /// <summary>A HUD button of any kind. One that is a <see cref="UIAnimatorButton"/> gets its clips.</summary>
    public static T HudButton<T>(T button, string sprite, string? keyName = null, float size = HudButtonSide)
        where T : UISimpleButton
    {
        var plate = IconPlate(ButtonStyle.Hud, sprite, size, out _);
        if (button is UIAnimatorButton)
            plate.Add(new Animator(KitClips.Button));
        return plate.Add(button).WithKeyHint(keyName);
    }

    public static UISimpleButton RoundButton(string sprite, string? keyName = null, float size = HudButtonSide) =>
        HudButton(sprite, keyName, size).Rounded();

    public static T Rounded<T>(this T button)
        where T : UISimpleButton => button.Shaped(widget => ((Box)widget).Radius = Box.Round);

    /// <summary>A round button for what is in the hand, with its wear, reload and ammunition.</summary>
    public static UIControlButton ActionButton(string? keyName = null, float size = 112)
    {
        var plate = IconPlate(ButtonStyle.Hud, "", size, out var icon).Named("Action");
        var border = Ring(Color.White, 3);
        var durability = Ring(Color.White, 5).Spaced(6).Hidden();
        var reload = new Box
        {
            Color = Shade,
            Radius = Box.Round,
            FillMode = FillMode.Anticlockwise,
            FillAmount = 0,
        };
        var ammo = Badge(out var ammoText, Raised).Floating(Anchor.TopRight).Hidden();
        plate.Holding(reload.ClickThrough(), border, durability, ammo).Add(new Animator(KitClips.Button));
        var button = new UIControlButton(
            icon,
            border,
            durability,
            icon.Add(new Animator(KitClips.Blink)),
            ammo,
            ammoText
        )
        {
            Reload = reload.Add(new UIRoundProgressBar()),
        };
        return plate.Add(button).Rounded().WithKeyHint(keyName);
    }

    /// <summary>A timed offer's icon over the time that is left.</summary>
    public static TimeOfferButton OfferButton()
    {
        var plate = IconPlate(ButtonStyle.Hud, "", HudButtonSide, out var icon).Named("Offer");
        plate.Holding(Badge(out var time, Raised).Floating(Anchor.Bottom.Straddling())).Spaced(new(Bottom: Gap));
        return plate.Add(new TimeOfferButton(icon, time));
    }

    /// <summary>A line of a list, which can be selected. Its content runs across.</summary>
    public static UISelectorButton Entry(params IEnumerable<Widget?> content)
    {
        var selection = Selection();
        return EntryPlate(content)
            .Holding(selection)
            .Add(new UISelectorButton { Selecter = selection, PressScale = 0.98f });
    }

    public static ButtonPlate EntryPlate(params IEnumerable<Widget?> content) =>
        new(ButtonStyle.Entry, new Row(content) { Spacing = Corner })
        {
            Name = "Entry",
            MinHeight = ButtonHeight,
            Padding = (Corner, Gap),
        };

    public static UITabSwitchGroup Tabs(params UITabSwitch[] tabs) =>
        new Row(tabs.Select(tab => tab.Widget)) { Name = "Tabs" }.Add(new UITabSwitchGroup(tabs));

    /// <summary>Tabs one under another, for the side of a window.</summary>
    public static UITabSwitchGroup SideTabs(params UITabSwitch[] tabs) =>
        new Column(tabs.Select(tab => tab.Widget)) { Name = "Tabs" }.Add(new UITabSwitchGroup(tabs));

    public static UITabSwitch Tab(string uid, string? key, string? icon = null)
    {
        var selection = Selection();
        var face = new Row(icon is null ? null : Icon(icon, 32), key is null ? null : Strong(key));
        return new ButtonPlate(ButtonStyle.Entry, selection, face)
        {
            Name = uid,
            MinHeight = 44,
            Padding = (Corner, Tight),
        }
            .Targeted(uid)
            .Add(new UITabSwitch(uid, selection));
    }

    /// <summary>A switch. It shows what <see cref="UISwitchButton.Set"/> says; a click only tells its listener.</summary>
    public static UISwitchButton Toggle()
    {
        var (on, off) = (SwitchLook(true).Hidden(), SwitchLook(false));
        return SwitchPlate("Toggle", off, on).Add(new UISwitchButton(on, off));
    }

    /// <summary>
    /// An on and an off button in one place, each drawn as a switch standing its way; whoever owns them shows the one
    /// that matches the setting, and either press goes to the same listener.
    /// </summary>
    public static Widget SwitchPair(out UISimpleButton on, out UISimpleButton off) =>
        new Widget(
            on = SwitchPlate("On", SwitchLook(true)).Add(new UISimpleButton()),
            off = SwitchPlate("Off", SwitchLook(false)).Add(new UISimpleButton())
        ).Sized(64, 32);

    private static ButtonPlate SwitchPlate(string name, params Widget[] looks) =>
        new ButtonPlate(ButtonStyle.Inactive, looks) { Name = name, Radius = Box.Round }.Sized(64, 32);

    private static Box SwitchLook(bool on) =>
        new(Disc(Cream, 24).At(on ? Anchor.Right : Anchor.Left, Tight))
        {
            Color = on ? Good : Color.Clear,
            Radius = Box.Round,
        };

    public static Slider Slider(float min = 0, float max = 1)
    {
        var slider = new Slider
        {
            Min = min,
            Max = max,
            Color = Sunken,
            EdgeColor = FaintEdge,
            EdgeWidth = 1,
            MinWidth = 200,
        };
        (slider.Bar.Color, slider.Handle.Color) = (Gold, Cream);
        slider.Handle.Shadow = new(Shade, Blur: 3, Drop: 1);
        return slider;
    }

    public static TextField TextField(string? placeholderKey = null, int maxLength = int.MaxValue)
    {
        var input = new TextField
        {
            Color = Sunken,
            Radius = Corner,
            EdgeColor = Edge,
            EdgeWidth = 1,
            MinHeight = ButtonHeight,
            MaxLength = maxLength,
        };
        (input.Label.Color, input.Caret.Color) = (Cream, Gold);
        if (placeholderKey is not null)
            input.Placeholder.Localized(placeholderKey);
        return input;
    }

    private static string LastWord(string key) => key[(key.LastIndexOf('.') + 1)..];
}
