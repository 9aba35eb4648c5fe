/*
 * Draws one phrase of a dialog, or an incoming call, as a card with a portrait, a name, a text and
 * one active button. DialogWindowManager hands its callbacks to Listen and its contents to
 * ShowCall or ShowPhrase. Both go through Present, whose choice of active button also decides what
 * a close request does.
 */
using Driftwake.Hud.Controls;
using Engine.Controls;

namespace Driftwake.Quests.Conversations;

public sealed class DialogWindowView : SlidingWindowPrefab
{
    private readonly Label _name = Theme.Heading();
    private readonly Label _text = Theme.Text();
    private readonly UISimpleButton _takeCall = Theme.Button(ButtonStyle.Good, "Dialog.Answer").WithHotKey(Key.Space);
    private readonly UISimpleButton _continue = Theme.MainButton("Buttons.Continue").WithHotKey(Key.Space);
    private readonly UISimpleButton _close = Theme.MainButton("Buttons.Ok").WithHotKey(Key.Space);
    /// <summary>
    /// Null until Build runs, as is _face, so Present must come after it.
    /// </summary>
    private Widget _portrait = null!;
    private Image _face = null!;
    private Action? _next;

    public void Listen(Action onTakeCall, Action onContinue, Action onClose)
    {
        _takeCall.Listen(onTakeCall);
        _continue.Listen(onContinue);
        _close.Listen(onClose);
        // A close request acts as the visible button would: it closes on the last phrase and
        // otherwise moves on. While a call rings, _close is inactive, so onContinue shows the
        // first phrase, just as answering does.
        ListenClose(
            _next = () =>
            {
                // Set again before the callback, so that an Unlisten during the callback has the
                // last word.
                ListenClose(_next);
                (_close.IsActive ? onClose : onContinue)();
            }
        );
    }

    public override void Unlisten()
    {
        foreach (var button in (UISimpleButton[])[_takeCall, _continue, _close])
            button.Unlisten();
        ListenClose(null);
    }

    public void ShowCall(string icon, string name)
    {
        Present(isLeft: true, icon, name, _takeCall);
        _text.Text = Injector.Current.Resolve<LocalizationManager>().Get("Dialog.Calling");
    }

    public void ShowPhrase(bool isLeft, string portrait, string name, string text, bool isLast)
    {
        Present(isLeft, portrait, name, isLast ? _close : _continue);
        _text.Text = text;
    }

    protected override Widget Build() =>
        new Widget(
            Theme
                .Card(
                    new Row(
                        _portrait = Theme.Portrait(out _face, size: 136),
                        new Column(
                            _name,
                            _text.Growing(),
                            new Row(_takeCall, _continue, _close) { Justify = Align.End }
                        ).Growing()
                    )
                    {
                        Spacing = Theme.Wide,
                        Align = Align.Stretch,
                    }
                )
                .Wide(720)
                .At(Anchor.At(0.5f, 0.14f))
        )
        {
            BlocksPointer = true,
        };

    private void Present(bool isLeft, string sprite, string name, UISimpleButton action)
    {
        // The row holds the portrait and the text column, so index 1 puts the portrait to the
        // right of the text.
        _portrait.SiblingIndex = isLeft ? 0 : 1;
        _face.SetSprite(sprite);
        _name.Text = name;
        foreach (var button in (UISimpleButton[])[_takeCall, _continue, _close])
            button.IsActive = button == action;
    }
}
