using Driftwake.Player.Activities;

namespace Driftwake.Hud.Controls;

// The action buttons. Each stands for the belt cell of the same index.
public sealed partial class HudControlsManager
{
    /// <summary>Dragging with an action button held turns the view this much slower, for aiming.</summary>
    private const float AimingSens = 0.4f;

    private static readonly string[] EmptyIcons = ["icon_button_01", "icon_button_02"];

    [Inject("belt")]
    private readonly IStorage _belt = null!;

    [Inject]
    private readonly ActivityController _activities = null!;

    private bool _isStopPressing;
    private int _currentActiveButton;

    /// <summary>The button's press under way was sent for the tool in its cell (<see cref="PressTool"/>).</summary>
    private bool _pressIsForTool;

    public enum TypeButtons
    {
        /// <summary>The action button that acted last.</summary>
        Active,
        First,
        Second,
    }

    [Inject]
    public void SetUpActions(PressButton pressButton, PressTool pressTool, HideBeltBar hideBeltBar)
    {
        pressButton.Listen(OnPressButton);
        pressTool.Listen(OnPressTool);
        hideBeltBar.Listen(hide => _isStopPressing = hide);
        _activities.Init(view.GetAmountActionButtons(), _belt);
    }

    public void SetInteractable(string uid) => view.SetInteractable(uid);

    private void ShowActions()
    {
        // Asked button by button: this runs every frame, and the whole-array query makes a new array each call.
        var icons = _activities.GetActiveIcons();
        for (var i = 0; i < icons.Length; i++)
        {
            if (icons[i] == "")
                view.SetAction(i, EmptyIcons[i], use: false, durability: 0);
            else
                view.SetAction(i, icons[i], _activities.IsUse(i), _activities.GetDurability(i));
        }
        view.SetBlink(0, _activities.IsBlinkingIcon());
        view.SetAmmo(0, _activities.GetAmountAmmo());
    }

    private void OnPress(int index, bool pressed, PointerEvent? pointer)
    {
        if (_isPauseInGame)
            return;

        // A press by code or by key has no drag to follow.
        view.LookTouchpad.OnActivityPresed(pointer is { IsHeld: true } ? pointer : null, AimingSens);
        if (pressed && !_isStopPressing && _activities.PressButton(index, forTool: _pressIsForTool))
            SelectCell(index);
    }

    private void SelectCell(int index)
    {
        for (var i = 0; i < _belt.Length; i++)
            _belt.Cells[i].Selected = i == index;
        view.ActivateActionButton(_currentActiveButton = index);
    }

    private void OnPressButton(TypeButtons type)
    {
        if (!_listen)
            return;
        _isStopPressing = false;
        view.PressActionButton(type == TypeButtons.Active ? _currentActiveButton : type - TypeButtons.First);
    }

    // The button is pressed as ever, so that it shows the press and the lessons hear of it; its press reaches the
    // activities within this call.
    private void OnPressTool(int index)
    {
        _pressIsForTool = true;
        OnPressButton(TypeButtons.First + index);
        _pressIsForTool = false;
    }

    private void OnSwimming(bool swim)
    {
        _activities.Activate(!swim);
        _isSwim = swim;
        view.SetPower(0);
    }
}
