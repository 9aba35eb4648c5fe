using Brimora.Joys;
using Driftwake.Hud.Feed;
using Driftwake.Quests.Targets;
using Driftwake.Quests.Tutorial;
using Engine.Controls;

namespace Driftwake.Hud.Controls;

/// <summary>The stick, the look area, the action buttons and the buttons around them.</summary>
public sealed partial class UIHudControlsPanel : AbstractPanel
{
    /// <summary>How long a press by code or by key holds an action button down, in real seconds.</summary>
    private const float PressSeconds = 0.1f;
    private const float ChestShakeSeconds = 0.2f;

    [Inject]
    private readonly WindowsController _windows = null!;

    /// <summary>
    /// The message line's signals come with the panel's other services; the panel puts nothing on that line, since
    /// the tutorial and the quests do, so they are only held.
    /// </summary>
    private TextMessageSignals? _textMessageSignals;

    private Action? _exitGame;
    private int? _ammo;

    public UITouchpad LookTouchpad { get; } = new(sens: 1);
    public UIStick MoveTouchpad => _stick;

    [Inject]
    private void Construct(TextMessageSignals textMessageSignals) => _textMessageSignals = textMessageSignals;

    /// <summary>The look area goes on the parent, where it also hears a drag that begins on a world marker.</summary>
    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        if (parent.Get<UITouchpad>() is null)
            parent.Add(LookTouchpad);
    }

    public void Listen(JoysPlayer joys, Handlers on)
    {
        LookTouchpad.Listen(joys.Yaw.Set, joys.Pitch.Set);
        MoveTouchpad.Listen(joys.Sideways.Set, joys.Straight.Set);
        for (var i = 0; i < _actionButtons.Length; i++)
            _actionButtons[i].Listen(i, on.Press);
        _settingsButton.Listen(on.Pause);
        _photoButton.Listen(on.Photo);
        _mapButton.Listen(on.Map);
        _backpackButton.Listen(on.Backpack);
        _craftingButton.Listen(on.Crafting);
        _replaceButton.Listen(on.Replace);
        _buttonDubli.Listen(on.Dubli);
        _exitGame = on.ExitGame;
        _damageText.IsActive = false;
        if (UITutorialView.IsStart)
            StartTutorial();
    }

    public override void Unlisten()
    {
        LookTouchpad.StopMove();
        LookTouchpad.Unlisten();

        // The release of an action button that has just opened a window will not be heard.
        LookTouchpad.SetSence(1);
        MoveTouchpad.Release();
        MoveTouchpad.Unlisten();
        MoveTouchpad.OnTouch -= OnFirstMove;
        UISimpleButton[] buttons =
        [
            .. _actionButtons,
            .. AroundButtons,
            _settingsButton,
            _photoButton,
            _replaceButton,
            _buttonDubli,
        ];
        foreach (var button in buttons)
            button.Unlisten();
        _exitGame = null;
    }

    public int GetAmountActionButtons() => _actionButtons.Length;

    public void SetAction(int index, string icon, bool use, float durability)
    {
        _actionButtons[index].SetSprite(icon, use);
        _actionButtons[index].SetDurability(durability);
    }

    public void SetBlink(int index, bool blink) => _actionButtons[index].Blink(blink);

    public void SetAmmo(int index, int ammo)
    {
        if (ammo != _ammo)
            _actionButtons[index].SetAmmo(ammo);
        _ammo = ammo;
    }

    public void ActivateActionButton(int index)
    {
        for (var i = 0; i < _actionButtons.Length; i++)
            _actionButtons[i].SetButtonMain(i == index);
    }

    /// <summary>Works on a hidden button too: placing a piece is a press of the first.</summary>
    public void PressActionButton(int index)
    {
        var (button, pointer) = (_actionButtons[index], new PointerEvent());
        // A target button clicks only on the interface's click, which a simulated press never sends.
        button.SceneObject.Get<InteractableComponent>()?.OnClick();
        button.OnPointerDown(pointer);
        Tween.RealDelay(PressSeconds, () => button.OnPointerUp(pointer)).For(this);
    }

    public void ShowActionButtons(bool show) => Array.ForEach(_actionButtons, button => button.Show(show));

    /// <summary>The two that stay are greyed, since they would do nothing.</summary>
    public void ShowAroundButtons(bool show)
    {
        Array.ForEach(AroundButtons, button => button.Show(show));
        _replaceButton.Interactable = _photoButton.Interactable = show;
    }

    public void ShowButtons(bool showMap, bool showHome, bool showReplace)
    {
        if (!_mapButton.SceneObject.IsActiveInHierarchy)
            return;
        (_iconHome.IsActive, _iconMap.IsActive) = (showHome, showMap && !showHome);
        _iconLock.IsActive = !showMap && !showHome;
        _replaceButton.IsActive = showReplace;
    }

    public void SelectMapButton(bool select) => _mapButton.ShowSelect(select);

    /// <summary>The home button is the map button with another face.</summary>
    public void SelectHomeButton(bool select) => SelectMapButton(select);

    public void SelectCraftButton(bool select) => _craftingButton.ShowSelect(select);

    public void ShowRedButtonForCraft(bool show) => _craftRedMark.IsActive = show;

    public void VisiblePhotoButton(bool visible) => _photoButton.IsActive = visible;

    public void SetDublonButton(bool show) => _buttonDubli.IsActive = show;

    public void SetDublonTime(string time) => _dublonTime.Text = time;

    public void ShowDublonDescription()
    {
        // The chest has only now come up, and the bubble with it: its tail finds the edge once that is laid out.
        _bubbleTail.Refresh = true;
        _animDublonDescr.SetTrigger("Show");
    }

    public void DublonClose()
    {
        _buttonDubli.SceneObject.KillTweens();
        _buttonDubli.SceneObject.Shake(ChestShakeSeconds, strength: 1);
    }

    public void SetPower(float power) => _power.Set(Scalar.Clamp01(power));

    public void StartReload(float seconds)
    {
        if (_reload.SceneObject.IsActiveInHierarchy)
            _reload.StartProgress(seconds);
    }

    public void ShowEnemyDamage(int damage)
    {
        (_damageText.Text, _damageText.IsActive) = ($"{damage}", true);
        _damageAnimator.SetTrigger("Damage");
    }

    public void ShowItemGet(ItemAdd item) => _itemAdd.ShowItemGet(item);

    public void ShowSwimAnchor(bool show)
    {
        _anchorSwim.Show(show);
    }

    /// <summary>Names every action button <paramref name="uid"/>; an empty uid gives each its own name back.</summary>
    public void SetInteractable(string uid)
    {
        foreach (var button in _actionButtons)
            button.SceneObject.Require<InteractableComponent>().SetComponentUid(uid == "" ? button.Widget.Name : uid);
    }

    public void OnScreenStateChange(ScreenState state)
    {
        _damageText.Text = "";
        if (state != ScreenState.None)
            MoveTouchpad.Release();
    }

    protected override void LateUpdate()
    {
        // Only looked at, not taken: in replace mode the same press also cancels the replacing. The question comes a
        // frame later, so that the replace panel, which looks in this late update too, still finds the HUD alone.
        var ownsBackKey = _windows.OpenWindows() == 1 && !AbstractWindowPrefab.IsBackKeyTaken;
        if (ownsBackKey && Input.WasReleased(Key.Escape) && _exitGame is { } exitGame)
            Tween.RealDelay(0, exitGame).For(SceneObject);
    }

    public sealed record Handlers(
        Action Pause,
        Action Photo,
        Action Map,
        Action Backpack,
        Action Crafting,
        Action<int, bool, PointerEvent?> Press,
        Action Dubli,
        Action Replace,
        Action ExitGame
    );
}
