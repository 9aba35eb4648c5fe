using Brimora.Levels;
using Driftwake.Shell.Save;

namespace Driftwake.Hud.Messages;

/// <summary>The one line near the top of the screen that tells what is going on. It stays awake under any window.</summary>
public sealed partial class EventsMessageView : View
{
    private const string Prefix = "EventMessage.";
    private const string SwitchedOff = "-";
    private const float NoticeSeconds = 8;
    private const float AlertSeconds = 3.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Alerts that answer the player's own blow, click or press, and say nothing of the situation at sea: the fight
    /// hints and the station hints. They are the only alerts that give the line back: any other alert over a lasting
    /// message takes the line for good, as it always has, and the lasting message behind a hint still ends at its own
    /// finish, not at the hint's.
    /// </summary>
    private static bool IsHint(string message) =>
        message.StartsWith("Fight.", StringComparison.Ordinal) || message.StartsWith("Hint.", StringComparison.Ordinal);

    /// <summary>
    /// An alert that names the lasting message itself, as a window refused during a shark attack does, is the player
    /// told again what holds them; like a hint, it gives the line back, or the refusal would take the attack's line away.
    /// </summary>
    private bool Repeats(string message) => message == (IsLasting ? _currentMessage.Name : _behindHint);

    [Inject]
    private readonly LocalizationManager _localization = null!;

    private (string Name, EventMessageType Type) _currentMessage = ("", EventMessageType.None);
    private ScreenState _currentScreenState;
    private bool _isPause;
    private Item? _item;
    private Tween? _show;
    private Tween? _hide;

    /// <summary>
    /// The lasting message that a fight hint stands in front of. A shark attack is when a blow misses most, and the
    /// attack's own line must come back once the hint has played, not be lost until the next attack.
    /// </summary>
    private string? _behindHint;

    /// <summary>A lasting situation keeps the line to itself: passing notices are dropped, not queued.</summary>
    private bool IsLasting => _currentMessage.Type == EventMessageType.Start;

    /// <summary>The line belongs to a lasting message, even while a fight hint stands in front of it.</summary>
    private bool IsTaken => IsLasting || _behindHint is not null;

    private bool IsOnGameView => _currentScreenState == ScreenState.None;

    public void Construct(
        EventMessage eventMessage,
        ScreenStateChange screenStateChange,
        Pause pause,
        UnloadLevel unloadLevel
    )
    {
        _localization.ListenUntil(unloadLevel, OnLanguageChanged);
        unloadLevel.ListenUntil(unloadLevel, FadeOut);
        screenStateChange.ListenUntil(unloadLevel, OnScreenStateChange);
        eventMessage.ListenUntil(unloadLevel, OnMessage);
        pause.ListenUntil(unloadLevel, OnPause);
    }

    public void ToolBroke(Item item)
    {
        _item = item;
        OnMessage("ToolBrokes", EventMessageType.Timer);
    }

    protected override void Awake() => Cell.Broke += ToolBroke;

    protected override void OnDestroy() => Cell.Broke -= ToolBroke;

    private void OnMessage(string message, EventMessageType type)
    {
        var text = TextOf(type == EventMessageType.Status ? message.Split('.')[0] : message);
        if (SaveGameManager.SandboxEnabled || text == SwitchedOff)
            return;

        switch (type)
        {
            case EventMessageType.Start:
                Begin(message, text);
                break;
            case EventMessageType.Finish when _behindHint == message:
                _behindHint = null;
                break;
            case EventMessageType.Finish when _currentMessage.Name == message:
                _currentMessage = ("", EventMessageType.None);
                FadeOut();
                break;
            case EventMessageType.Timer when !IsTaken:
                Notify(message, text);
                break;
            case EventMessageType.Status when !IsTaken:
                _currentMessage = (message, type);
                _animator.SetTrigger("Appear");
                Write(text + message.Split('.').ElementAtOrDefault(1), onBackdrop: IsOnGameView);
                ShowForAWhile();
                break;
            case EventMessageType.Alert:
                Alert(message, text);
                break;
        }
    }

    private void Begin(string message, string text)
    {
        // An earlier notice that ran out later would take this message's name, and its finish, with it.
        StopAllRoutines();
        _behindHint = null;
        _currentMessage = (message, EventMessageType.Start);
        Write(text);
        if (IsOnGameView)
            FadeIn();
    }

    private void Notify(string message, string text)
    {
        _currentMessage = (message, EventMessageType.Timer);
        Write(_item is null ? text : string.Format(text, _localization.Get(_item.Uid.Uid, "Name")));
        _item = null;
        if (IsOnGameView)
            ShowForAWhile();
    }

    /// <summary>Shown at once, paused or not; its own clip takes it away again.</summary>
    private void Alert(string message, string text)
    {
        if (!IsHint(message) && !Repeats(message))
            _behindHint = null;
        else if (IsLasting && _currentMessage.Name != "")
            _behindHint = _currentMessage.Name;
        _currentMessage = (message, EventMessageType.Alert);
        Write(text);
        // A fade-out still under way, as a pause begins one, would write its own opacity over this one until it ended.
        _hide?.Kill(complete: true);
        Root.Opacity = 1;
        _animator.SetTrigger("Alert");
        StartRoutine(ForgetAlert());
    }

    private IEnumerator<Wait> ForgetAlert()
    {
        yield return Wait.Seconds(AlertSeconds);
        // The clip ends at the same moment, and may already have given the line back to the message behind a hint.
        if (_currentMessage.Type == EventMessageType.Alert)
            _currentMessage.Name = "";
    }

    /// <summary>
    /// The end of the alert's clip, which has faded the line's backdrop out; the line goes with it, so that the backdrop
    /// can come back to rest unseen. A message that took the line meanwhile keeps it, and a lasting one that a fight hint
    /// stood in front of takes it back.
    /// </summary>
    private void OnAlertPlayed()
    {
        if (_currentMessage.Type != EventMessageType.Alert)
            return;

        if (_behindHint is { } lasting)
        {
            _behindHint = null;
            _currentMessage = (lasting, EventMessageType.Start);
            Write(TextOf(lasting));
            // Under a window or a pause it waits, as any lasting message does, for the game view to come back.
            if (IsOnGameView && !_isPause)
                return;
        }
        Root.Opacity = 0;
    }

    private void ShowForAWhile()
    {
        StopAllRoutines();
        FadeIn();
        StartRoutine(Expire(NoticeSeconds));
    }

    private IEnumerator<Wait> Expire(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FadeOut();
        _currentMessage.Name = "";
    }

    private void OnScreenStateChange(ScreenState state)
    {
        _currentScreenState = state;
        if (IsOnGameView && IsLasting)
            FadeIn();
        else if (!IsOnGameView || _currentMessage.Type is EventMessageType.Timer or EventMessageType.Status)
            FadeOut();
    }

    private void OnPause(bool isPause)
    {
        _isPause = isPause;
        if (isPause)
            FadeOut();
        else if (IsLasting)
            FadeIn();
    }

    private void OnLanguageChanged()
    {
        // A text that takes values keeps its formatted words: written out afresh it would show its raw placeholders.
        if (
            SceneObject.IsActiveInHierarchy
            && _currentMessage.Name != ""
            && TextOf(_currentMessage.Name) is var text
            && !text.Contains('{')
        )
            _text1.Text = _text2.Text = text;
    }

    private string TextOf(string message) => _localization.Get(Prefix + message);

    private void Write(string text, bool onBackdrop = true)
    {
        (_backdrop.IsActive, _text2.IsActive) = (onBackdrop, !onBackdrop);
        _text1.Text = _text2.Text = text;
    }

    private void FadeIn()
    {
        if (!_isPause)
            _show = Fade(_show, 1);
    }

    private void FadeOut() => _hide = Fade(_hide, 0);

    /// <summary>
    /// Each way stops only its own earlier run, at its end: the later of two crossing fades ends last, and so has the
    /// last word.
    /// </summary>
    private Tween Fade(Tween? running, float opacity)
    {
        running?.Kill(complete: true);
        return Root.FadeTo(opacity, FadeSeconds);
    }
}
