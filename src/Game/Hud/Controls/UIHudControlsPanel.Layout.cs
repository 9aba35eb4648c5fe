/*
 * Builds the widget tree of the HUD controls and fills the fields through which the panel's other
 * methods drive it. Build calls a helper for each group, and the helpers store the stick, buttons,
 * labels and power bar as they create them. Until then those fields are null and the action button
 * array is empty, so Listen, Unlisten and the setters must come after Build. Icons, animators and
 * nested views are made with the panel object itself. Click handlers arrive later, in Listen,
 * while the action keys are tied to PressActionButton here.
 */
using Brimora.Joys;
using Driftwake.Hud.Feed;
using Driftwake.Islands.SeaMap;
using Driftwake.Quests.Targets;
using Driftwake.Quests.Tutorial;
using Engine.Controls;

namespace Driftwake.Hud.Controls;

public sealed partial class UIHudControlsPanel
{
    private const float MenuButtonSide = 40;
    private const float SecondButtonSide = 88;
    private const float CrosshairSide = 8;
    private const float BubbleWidth = 120;
    private const float BubbleTailSide = 14;

    /// <summary>The quests that first send the player to an island and to a new anchor: the map button pops up for them.</summary>
    private static readonly string[] QuestsOutToSea = ["Quest18", "Quest20_0", "Quest24"];

    /// <summary>
    /// ShowEnemyDamage starts this by the trigger name "Damage", so the two names must match. The
    /// number appears at 1.3 scale, settles to 1 by 0.15, holds from 0.5, then moves by 32 and
    /// fades out by 0.9.
    /// </summary>
    private static readonly AnimationGraph DamageClips = AnimationGraph.Triggers(
        new Clip("Damage", 0.9f)
            .Opacity("", 1)
            .Scale("", 1.3f)
            .At(0.15f)
            .Scale("", 1)
            .At(0.5f)
            .Hold()
            .AtEnd(Ease.InQuad)
            .Move("", 0, 32)
            .Opacity("", 0)
    );

    /// <summary>
    /// ShowDublonDescription fires "Show": the bubble is fully visible at 0.3, holds until 5.5 and
    /// is gone at 6, back at the zero opacity that Chest gives it.
    /// </summary>
    private static readonly AnimationGraph BubbleClips = AnimationGraph.Triggers(
        new Clip("Show", 6).At(0.3f).Opacity("", 1).At(5.5f).Hold().AtEnd().Opacity("", 0)
    );

    private readonly Animator _damageAnimator = new(DamageClips);
    private readonly Animator _animDublonDescr = new(BubbleClips);
    private readonly UIRoundProgressBar _reload = new();
    private readonly SplashView _itemAdd = Create<SplashView>();
    private readonly Widget _craftRedMark = Theme.RedMark().Hidden();
    /// <summary>
    /// Three faces of the one map button, switched by ShowButtons: home wins over map, and the lock
    /// shows when neither is allowed. With showMap and showHome both true, only home is visible.
    /// The lock alone is not hidden here, so it is the face until ShowButtons first gets past its
    /// check.
    /// </summary>
    private readonly Image _iconMap = Theme.Icon("map").Hidden();
    private readonly Image _iconHome = Theme.Icon("home").Hidden();
    private readonly Image _iconLock = Theme.Icon("lock").Set(icon => icon.Opacity = 0.6f);

    private readonly AnchorSwimControl _anchorSwim = Create<AnchorSwimControl>();

    private readonly UITutorialView _tutorialView = Create<UITutorialView>();

    private UIStick _stick = null!;
    private UIControlButton[] _actionButtons = [];
    private UISimpleButton _settingsButton = null!;
    private UISimpleButton _photoButton = null!;
    private UISimpleButton _replaceButton = null!;
    private UISimpleButton _buttonDubli = null!;
    private UIAnimatorButton _backpackButton = null!;
    private UIAnimatorButton _craftingButton = null!;
    private UIAnimatorButton _mapButton = null!;
    private UIProgressBarHideable _power = null!;
    private Label _dublonTime = null!;
    private Label _damageText = null!;
    private Arrow _bubbleTail = null!;

    /// <summary>
    /// Put together on each read, so it picks up the buttons that ScreenButtons has assigned. The
    /// replace button is left out because ShowAroundButtons greys it instead of hiding it.
    /// </summary>
    private UIAnimatorButton[] AroundButtons => [_backpackButton, _craftingButton, _mapButton];

    /// <summary>
    /// The navigator and the world raycast carry no dock of their own; every other child names the
    /// dock that the HUD moves it into.
    /// </summary>
    protected override Widget Build() =>
        new(
            // First, so that the arrow never stands between a click and the world.
            Create<Navigator>(),
            new Widget { Name = "World" }.Carrying(new UIGameWorldRaycast()),
            Theme
                .Stick(out _stick)
                .Carrying(new StickKeys())
                .Holding(Theme.KeyHint("WASD").Floating(Anchor.Bottom.Straddling()))
                .Docked(HudDock.Stick),
            ActionButtons().Docked(HudDock.Actions),
            ScreenButtons().Docked(HudDock.Screens),
            MenuButtons().Docked(HudDock.Menu),
            Chest().Docked(HudDock.Offers),
            _anchorSwim.Root.Docked(HudDock.Trip),
            _tutorialView.Root.Docked(HudDock.Overlay),
            Crosshair().Docked(HudDock.Center),
            _itemAdd.Root.Docked(HudDock.Center)
        );

    private Row ActionButtons()
    {
        _actionButtons =
        [
            Theme.ActionButton("1").Named("Action1").Carrying(KeysOf(0, Key.Digit1, Key.E, Key.Space)),
            Theme.ActionButton("2", SecondButtonSide).Named("Action2").Carrying(KeysOf(1, Key.Digit2)),
        ];
        // The widget's name doubles as its target uid, and SetInteractable falls back on that
        // name, so renaming a button also changes what targets it.
        foreach (var button in _actionButtons)
            button.Widget.Targeted(button.Widget.Name).Get<InteractableComponent>()!.Type = InteractableViewType.Circle;
        ActivateActionButton(0);
        // Array order is the action index that Listen passes to the press handler; the row
        // reverses it only for display, with the second button before the first.
        return new Row(_actionButtons[1], _actionButtons[0]) { Align = Align.End, Spacing = Theme.Wide };

        // Takes an index and not a button, because the array is still being filled when the keys
        // are made; the button is looked up at the press.
        HotKey KeysOf(int index, params Key[] keys) => new(keys) { Press = () => PressActionButton(index) };
    }

    private Column ScreenButtons()
    {
        UISimpleButton[] buttons =
        [
            _backpackButton = ScreenButton("Backpack", "backpack", Key.Tab),
            _craftingButton = ScreenButton("Crafting", "crafting", Key.C).Holding(_craftRedMark),
            _mapButton = ScreenButton("Map", "", Key.M, _iconMap, _iconHome, _iconLock)
                .Carrying(new AnimatorShow(QuestsOutToSea)),
            _replaceButton = Theme.HudButton("move").Named("Replace").WithHotKey(Key.B).WithKeyHintOutside(),
        ];

        // Each keeps its place while the others are hidden.
        return new(buttons.Select(button => new Widget(button).Sized(Theme.HudButtonSide))) { Spacing = Theme.Corner };
    }

    /// <summary>
    /// The selection frame is both handed over as the Selecter and held as a child, after the
    /// faces, so it must stay one and the same widget. The map button passes an empty sprite and
    /// brings its icons as faces.
    /// </summary>
    private static UIAnimatorButton ScreenButton(string name, string sprite, Key key, params Widget[] faces)
    {
        var selection = Theme.Selection();
        selection.Add(new Animator(Clip.Loop("Beckon", 1).Scale("", 1).At(0.5f).Scale("", 1.12f)));
        return Theme
            .HudButton(new UIAnimatorButton { Selecter = selection }, sprite)
            .Named(name)
            .Targeted(name)
            // From below: from the screen's middle the lesson's hand lay over the chest and offers beside the column.
            .ComingFrom(InteractableHandForcedDirection.Down)
            .Holding([.. faces, selection])
            .WithHotKey(key)
            .WithKeyHintOutside();
    }

    /// <summary>
    /// Only the photo button is greyed by ShowAroundButtons; the settings button is left as it is.
    /// </summary>
    private Row MenuButtons() =>
        new(
            _photoButton = Theme.HudButton("camera", size: MenuButtonSide).Named("Photo"),
            _settingsButton = Theme
                .HudButton("pause", size: MenuButtonSide)
                .Named("Settings")
                .WithHotKey(Key.P)
                .WithKeyHintOutside()
        );

    private Widget Chest()
    {
        var bubble = Theme.HudPanel(Theme.Caption("Hud.ChestFound").Colored(Theme.Cream)).Wide(BubbleWidth);
        // Transparent from the start, since SetDublonButton shows the chest with the bubble inside
        // it, and the bubble's text must wait for its own trigger.
        bubble.Opacity = 0;
        // The tail on the bubble's right edge points at the chest beside it; the arrow's sprite points left unturned.
        var tail = Theme.Icon("card_arrow", BubbleTailSide).Named("Tail").Floating(Anchor.Center);
        tail.Angle = -180;
        // Kept in a field so that ShowDublonDescription can ask for a refresh once the chest is
        // visible.
        _bubbleTail = tail.Add(new Arrow(bubble.Holding(tail), Arrow.Orientation.Right));
        return _buttonDubli = Theme
            .HudButton("gift")
            .Named("DublonChest")
            .Holding(
                Theme.Badge(out _dublonTime, Theme.Teal).Floating(Anchor.Bottom.Straddling()),
                bubble.Floating(Anchor.LeftOf).Moved(-Theme.Gap, 0).ClickThrough().Carrying(_animDublonDescr)
            )
            .Spaced(new(Bottom: Theme.Gap))
            .Hidden();
    }

    /// <summary>
    /// At rest only the dot and possibly the power bar are seen: the ring starts with no fill until
    /// StartReload runs, and the damage label has zero opacity until its clip raises it.
    /// </summary>
    private Widget Crosshair()
    {
        var power = Theme.Bar(Theme.Gold, Theme.Gap).Wide(Theme.LargeIcon).Floating(Anchor.Below).Moved(0, -Theme.Gap);
        _power = power.Add(new UIProgressBarHideable(power));
        _damageText = Theme.Display().Named("Damage").Floating(Anchor.RightOf).Set(text => text.Opacity = 0);
        return new Widget(
            Theme.Ring(Theme.Cream, 3).Set(ring => ring.FillAmount = 0).Carrying(_reload),
            Theme.Disc(Theme.Cream, CrosshairSide).Set(dot => (dot.EdgeColor, dot.EdgeWidth) = (Theme.Teal, 1.5f)),
            power,
            _damageText.Carrying(_damageAnimator)
        )
            .Named("Crosshair")
            .Sized(Theme.MediumIcon)
            .ClickThrough()
            .Carrying(new AimCursor());
    }
}
