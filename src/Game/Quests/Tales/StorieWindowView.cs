/*
 * Displays one page of a story and passes its buttons on to the manager. Set swaps the next button
 * for the continue button on the last page, and Listen ties continue, the close button and the
 * window's own closing to the same action.
 */
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Quests.Tales;

public sealed class StorieWindowView : SlidingWindowPrefab
{
    private readonly Label _text = Theme.Paragraph();
    private readonly UISimpleButton _next = Theme.MainButton("Story.Next").WithHotKey(Key.Space);
    /// <summary>
    /// It shares the space key with the next button, so Set keeps just one of the two active.
    /// </summary>
    private readonly UISimpleButton _continue = Theme.MainButton("Buttons.Continue").WithHotKey(Key.Space);
    private UISimpleButton _close = null!;
    private Label _header = null!;
    private Image _icon = null!;

    public void Set(string header, string text, string icon, bool isLast)
    {
        (_header.Text, _text.Text, _icon.Sprite) = (header, text, icon);
        (_next.IsActive, _continue.IsActive) = (!isLast, isLast);
    }

    public void Listen(Action? onNext, Action? onClose)
    {
        _next.Listen(onNext);
        _continue.Listen(onClose);
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    /// <summary>
    /// Passing null replaces the handlers given to Listen.
    /// </summary>
    public override void Unlisten() => Listen(null, null);

    protected override Widget Build() =>
        Theme.Popup(
            out _header,
            out _close,
            Theme.Centered(Theme.Portrait(out _icon, size: 160)),
            _text,
            Theme.Actions(_next, _continue)
        );
}
