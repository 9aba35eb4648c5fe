/*
 * Wires and updates the wheel window. The manager sets the title and icon by type when it opens,
 * refreshes the previews on Show, and then calls ShowOpenButton on every step with the ticks left.
 */
using Brimora.Utils;

namespace Driftwake.Shop.Superbox;

public sealed partial class SuperboxWindow : SlidingWindowPrefab
{
    /// <summary>
    /// No running countdown gives -1 seconds, so the first one is sure to be written.
    /// </summary>
    private long _secondsShown = -1;

    public void Listen(Action onClose, Action onOpen, Action onGo, Action onFree, Action onDublon)
    {
        ListenClose(onClose);
        _close.Listen(onClose);
        _open.Listen(onOpen);
        _go.Listen(onGo);
        _free.Listen(onFree);
        _dublon.Listen(onDublon);
    }

    public override void Unlisten() => Root.UnlistenButtons();

    public void Refresh(IEnumerable<Item> prizes) =>
        _previews.Replace(prizes.Select(item => new Thing(item, 0).ToSlot(withGrayBackground: false)));

    public void SetWindowByType(TypeSuperbox type)
    {
        var isFree = type is TypeSuperbox.Free or TypeSuperbox.Go;
        _header.Localized(isFree ? "SuperboxFree.Name" : "Superbox.Name", TextCase.Upper);
        _icon.Sprite = isFree ? "gatchbox_03" : "gatchbox";
    }

    /// <param name="ticksLeft">Until the hourly spin.</param>
    public void ShowOpenButton(TypeSuperbox type, long ticksLeft)
    {
        // An ordinary window with 1 tick left shows the timer, and with 0 the open button. A chest
        // can be opened whatever the time, and the free type has no close button.
        var isOrdinary = type == TypeSuperbox.Ordinary;
        (_open.IsActive, _timer.IsActive) = (
            isOrdinary ? ticksLeft <= 0 : type == TypeSuperbox.Chest,
            isOrdinary && ticksLeft > 0
        );
        (_go.IsActive, _free.IsActive) = (type == TypeSuperbox.Go, type == TypeSuperbox.Free);
        (_dublon.IsActive, _close.IsActive) = (isOrdinary, type != TypeSuperbox.Free);

        // Whole seconds are compared so that the text is rewritten only when it changes:
        // 15,000,000 ticks count as 1 second, as do 12,000,000.
        if (ticksLeft > 0 && ticksLeft / TimeSpan.TicksPerSecond is var seconds && seconds != _secondsShown)
            (_secondsShown, _time.Text) = (seconds, TimeUtil.GetHMSFromSecons(ticksLeft));
    }
}
