/*
 * Photographs the building blocks of the interface: samples of the theme's widgets, the shared
 * popups, item hints and sheets of sprites. The popups open over a game on the raft, while the
 * samples are built by WindowParts, HudParts or a small lambda and hung on the HUD's root by
 * Showing. The sprite sheets need no raft and are drawn on a canvas in a scene of their own.
 * Widgets are made inside the lambdas, once the game or scene they belong to has been started.
 */
using Brimora.Gui;
using Driftwake.Hud.Kit;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Hud.Kit.Hints;
using Driftwake.Hud.Kit.Popups;
using Driver;
using Driver.Player;
using Driver.Shell;
using Engine.UI;
using ItemDatabase = Driftwake.Items.Things.Items;

namespace Workbench.Shots;

internal sealed class KitShots : IShotList
{
    /// <summary>
    /// The hints come from the enum's values, so a new direction gets its picture unasked, with the
    /// name put in lower case as a whole. The Sheet calls run when this list is read, not when the
    /// picture is taken, because the size of a sheet depends on how many sprites it holds.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("kit/theme-window", () => Showing(WindowParts)),
            new("kit/theme-hud", () => Showing(HudParts)),
            new("kit/alert", () => Play.OnRaft().Open<AlertPopupManager, string>("FullInventory")),
            new("kit/attention", () => Play.OnRaft().Open<AlertAttentionPopupManager, string>("NoInternet")),
            new("kit/yes-no", () =>
                Play.OnRaft().Open<YesNoPopupManager, YesNoPopupManager.Data>(new("RemoveConstruction"))
            ),
            new("kit/video-or-dublons", () =>
                Play.OnRaft().Open<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>(new("StationSlot", 25))
            ),
            new("kit/item-on-map", () => Play.OnRaft().Do(ShowItemCard).Wait(1)),
            .. Enum.GetValues<HintStatusManager.HintDirection>()
                .Select(side => new Shot($"kit/hint-{side}".ToLowerInvariant(), () => Hinting(side))),
            new("kit/video-unavailable", () => Play.OnRaft().Open<VideoUnavailablePopup>()),
            Sheet("items", size: 40),
            Sheet("items", size: 96),
            Sheet("interface", size: 64),
        ];

    /// <summary>An item's card on one side of its cell.</summary>
    private static Play Hinting(HintStatusManager.HintDirection side) =>
        Showing(() =>
                Theme
                    .Cell()
                    .Show("Rope")
                    .Carrying(new HintStatusComponent("Rope", side) { Type = HintStatusView.HintType.Item })
            )
            .Click("CellFrame")
            .Wait(1);

    /// <summary>
    /// Runs as a step of the game, after OnRaft, since it needs the current injector and the game's
    /// own services.
    /// </summary>
    private static void ShowItemCard(Play game)
    {
        // The popup is created through the injector and pushed by hand, together with the item's
        // row from the table, where the other popups go through Open.
        var card = Injector.Current.Create<ItemFindOnMapPopupManager>();
        game.Get<NavigationStack>().Push(card, game.Get<ItemDatabase>().Get("Copper"));
    }

    /// <summary>
    /// Takes a function and not a finished widget, so that the parts are built in the second step,
    /// when the game is running and the view has already turned. The second of waiting lets the
    /// interface catch up before the picture or a further click, as in Hinting.
    /// </summary>
    private static Play Showing(Func<Widget> parts) =>
        Play.OnRaft().Do(LookOut).Do(game => game.Get<UIHudInterface>().Root.AddChild(parts())).Wait(1);

    /// <summary>Turns to the open sea, so that the raft's markers do not stand behind the samples.</summary>
    private static void LookOut(Play game)
    {
        // The forward direction is flattened and normalised, so the distance used below does not
        // depend on how far the player looks up or down.
        var (head, forward) = (game.Body.Head.Position, game.Body.SceneObject.Forward.Flat.Normalized);
        // The cross product with the vertical axis gives a level direction at right angles to the
        // view. Facing (0, 0, 1) it is (1, 0, 0), so the player turns to a point 30 to that side
        // of the head and 3 above it.
        game.TurnedTo(head + Vector3.Cross(Vector3.UnitY, forward) * 30 + Vector3.Up * 3);
    }

    /// <summary>A group of sprites, so many pixels wide each.</summary>
    private static Shot Sheet(string group, int size)
    {
        // Both constants serve the picture's size and the grid inside it, which must agree or the
        // sprites would run out of the picture.
        const int Columns = 16;
        const int Border = 8;
        // Only the folder that directly holds the sprite's file is compared with the group, so a
        // sprite in a deeper folder counts towards that folder's name instead.
        var names = SpriteCatalog
            .Names.Where(name => Directory.GetParent(SpriteCatalog.Find(name)!.Path)!.Name == group)
            .ToList();
        // Whole division plus one leaves a row for the remainder: 35 names make 35 / 16 + 1 = 3
        // rows. At size 40 a cell is 48 pixels, which gives a picture of 768 by 144.
        var pixels = new Vector2(Columns, names.Count / Columns + 1) * (size + Border);
        return new($"kit/sprites-{group}-{size}", () => Play.Alone(scene => scene.Add(new Canvas(Icons()))).Step())
        {
            Size = pixels,
        };

        Widget Icons()
        {
            // Sizes are divided by the canvas scale to turn pixels into canvas units. At a scale
            // of 2 a cell of 48 pixels would be 24 units, and the canvas brings it back to 48 in
            // the picture.
            var cell = new Vector2(size + Border) / Canvas.ScaleFactor;
            var grid = new Grid(names.Select(name => Theme.Icon(name, size / Canvas.ScaleFactor)));
            // The spacing is zero because the border is already counted in the cell.
            return new Box(grid.Set(g => (g.Columns, g.CellSize, g.Spacing) = (Columns, cell, 0)))
            {
                Color = Color.Hex(0x244b5a),
            };
        }
    }

    /// <summary>
    /// Puts the theme's window widgets together in one window, with a list on the left and details
    /// on the right. Widgets that need a state of their own, such as the toggle and the disabled
    /// button, are made and set up first and then placed in the tree.
    /// </summary>
    private static Widget WindowParts()
    {
        var tabs = Theme.Tabs(
            Theme.Tab("Build", "Buttons.Build", "crafting"),
            Theme.Tab("Upgrade", "Buttons.Upgrade", "upgrade")
        );
        tabs.SetSwitch("Build");
        var list = Theme.List(out var entries);
        // Each uid serves twice, as the name of the icon and as the start of the text key, so Hook
        // gives the icon Hook and the text Hook.Name.
        foreach (var uid in "Hook Rope Spear Axe FishingRod Bonfire Radar Furnace Bow Harpoon".Split(' '))
            entries.Holding(
                Theme.Entry(
                    Theme.Icon(uid),
                    Theme.Strong($"{uid}.Name").Growing(),
                    Theme.Icon("arrow_right", Theme.SmallIcon)
                )
            );
        // Children count from 0, so index 2 is Spear, the third name above. Reordering the names
        // moves the highlight to another entry.
        entries.Children[2].Require<UISelectorButton>().ShowSelect(true);

        // This toggle is switched on, and a second one is left as made beside it in the row, so
        // that the two can be compared.
        var toggle = Theme.Toggle();
        toggle.Set(true);
        var disabled = Theme.Button("Buttons.Back");
        disabled.Interactable = false;
        // The calls with out parameters assign progress, time and price while this tree is being
        // built, which is why their texts are filled in only after it. The cells in the well each
        // show a different state, from a plain count to a lock.
        var details = new Column(
            Theme.Panel(
                new Row(
                    Theme.Portrait(out _, "Spear"),
                    new Column(
                        Theme.Heading("Spear.Name"),
                        Theme.Text("Spear.Description"),
                        Theme.Caption("Hook.Description")
                    ).Growing()
                )
                {
                    Spacing = Theme.Wide,
                }
            ),
            Theme.Well(
                Theme
                    .Cells()
                    .Holding(
                        Theme.Cell().Show("Plank", "12"),
                        Theme.Cell().ShowNeed("Rope", 1, 4),
                        Theme.Cell().Show("Axe").ShowDurability(0.4f).Set(cell => cell.Selection.IsActive = true),
                        Theme.Cell().Show("Fish", "3").Holding(Theme.RedMark()),
                        Theme.Cell().Set(cell => cell.Background.Sprite = "hat_background"),
                        Theme.Cell().Set(cell => cell.Lock.IsActive = true)
                    )
            ),
            new Row(
                Theme.Slider().Set(slider => slider.Value = 0.6f).Growing(),
                toggle,
                Theme.Toggle(),
                Theme.TextField("Hook.Name")
            ),
            new Row(
                Theme.Bar(Theme.Good, out var progress).Set(bar => bar.Value = 0.6f).Growing(),
                Theme.Timer(out var time),
                Theme.Tag("Buttons.Free")
            ),
            new Spacer(),
            Theme.Actions(disabled, Theme.DangerButton("Buttons.Cancel", "trash"), Theme.VideoButton()),
            Theme.Actions(
                Theme.IconButton("info"),
                Theme.PriceButton("Buttons.Buy", out var price),
                Theme.MainButton("Buttons.Build")
            )
        )
        {
            Spacing = Theme.Corner,
        };
        (progress.Text, time.Text, price.Text) = ("3 / 5", "04:20", "25");
        // The list keeps a width of 340 because its growth is set to 0, and the details take up
        // the remaining width.
        return Theme
            .Window("Buttons.Build", Theme.Columns(list.Wide(340).Growing(0), details.Growing()))
            .WithHeader(tabs)
            .Large();
    }

    /// <summary>
    /// Gathers the HUD's widgets in one centred stack. As in WindowParts, the buttons with a state
    /// are prepared before the tree, and the coin and badge texts are set after it, once the out
    /// parameters have been assigned.
    /// </summary>
    private static Widget HudParts()
    {
        var action = Theme.ActionButton("1");
        action.SetSprite("Bow", use: false);
        action.SetButtonMain(true);
        action.SetDurability(0.7f);
        action.SetAmmo(12);
        var offer = Theme.OfferButton();
        offer.SetIcon("gift");
        // The time is given in ticks of 100 nanoseconds, so nine minutes are 5,400,000,000.
        offer.SetTime(TimeSpan.FromMinutes(9).Ticks);
        var parts = Theme.Stack(
            Theme.Display("Popups.Alert.Attention"),
            Theme.Centered(
                Theme.HudPanel(Meter("heart", Theme.Health), Meter("hunger", Theme.Food), Meter("thirst", Theme.Water)),
                Theme.Pill(Theme.Price(out var coins))
            ),
            Theme.Actions(
                Theme.Stick(out _),
                Theme.HudButton("backpack", "Tab").Holding(Theme.Badge(out var count)),
                Theme.RoundButton("camera"),
                offer,
                action
            )
        );
        (coins.Text, count.Text) = ("120", "2");
        // Dimmed, so that the game's own HUD and markers behind do not mix with the samples.
        return Theme.Backdrop(parts.At(Anchor.Center));

        // Gives the three meters the same width and the same filling of 0.7, so that they differ
        // only in sprite and colour.
        static Row Meter(string sprite, Color color) =>
            new(Theme.Icon(sprite, Theme.SmallIcon), Theme.Bar(color).Wide(160).Set(bar => bar.Value = 0.7f));
    }
}
