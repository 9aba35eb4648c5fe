/*
 * Turns pointer events into a state, a tint and clicks. The handlers and Interactable all go
 * through Show, which stores the hovered and pressed flags, picks the state from them and raises
 * StateChanged if it differs. The flags are kept up while the button is disabled, so enabling it
 * under the pointer shows it hovered at once.
 */
namespace Engine.UI;

/// <summary>A box that can be clicked. It shows its state by its tint, which a listener may set otherwise.</summary>
public class Button
    : Box,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private static readonly Color HoveredTint = Color.White.Shade(1.15f);
    private static readonly Color PressedTint = Color.White.Shade(0.85f);
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>
    /// Clears both flags when the button is switched on or off, so it does not come back looking
    /// hovered or pressed.
    /// </summary>
    public Button(params IEnumerable<Widget?> children)
        : base(children) => Add(new Switched(_ => Show(hovered: false, pressed: false)));

    public event Action? Clicked;
    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    /// <summary>A disabled button still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Show(_isHovered, _isPressed);
        }
    } = true;

    public void Click()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public void RemoveClickListeners() => Clicked = null;

    /// <summary>
    /// Sets hovered too, since Pressed needs both flags and no enter event may have come first.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Show(hovered: true, pressed: true);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Show(_isHovered, pressed: false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => Show(hovered: true, _isPressed);

    /// <summary>
    /// Pressed is kept: dragging off shows Normal, and dragging back on shows Pressed again.
    /// </summary>
    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => Show(hovered: false, _isPressed);

    private void Show(bool hovered, bool pressed)
    {
        (_isHovered, _isPressed) = (hovered, pressed);
        var (state, tint) = (Interactable, hovered, pressed) switch
        {
            (false, _, _) => (ButtonState.Disabled, DisabledTint),
            (_, true, true) => (ButtonState.Pressed, PressedTint),
            (_, true, _) => (ButtonState.Hovered, HoveredTint),
            _ => (ButtonState.Normal, Color.White),
        };
        // Leaves Tint alone while the state is the same, so a tint set by a listener lasts until
        // the next change.
        if (state == State)
            return;

        (State, Tint) = (state, tint);
        StateChanged?.Invoke(state);
    }
}
