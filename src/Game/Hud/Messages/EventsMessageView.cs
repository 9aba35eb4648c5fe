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

    [Inject]
    private readonly LocalizationManager _localization = null!;

    private (string Name, EventMessageType Type) _currentMessage = ("", EventMessageType.None);
    private ScreenState _currentScreenState;
    private bool _isPause;
    private Item? _item;
    private Tween? _show;
    private Tween? _hide;

    /// <summary>A lasting situation keeps the line to itself: passing notices are dropped, not queued.</summary>
    private bool IsLasting => _currentMessage.Type == EventMessageType.Start;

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
            case EventMessageType.Finish when _currentMessage.Name == message:
                _currentMessage = ("", EventMessageType.None);
                FadeOut();
                break;
            case EventMessageType.Timer when !IsLasting:
                Notify(message, text);
                break;
            case EventMessageType.Status when !IsLasting:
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
        _currentMessage = (message, EventMessageType.Start);
        Write(text);
        if (IsOnGameView)
            FadeIn();
    }

    private void Notify(string message, string text)
    {
        _currentMessage = (message, EventMessageType.Timer);
        Write(
            _item is null ? text : LocalizationManager.Fill(text, [_localization.Get(_item.Uid.Uid, "Name")], message)
        );
        _item = null;
        if (IsOnGameView)
            ShowForAWhile();
    }

    /// <summary>
    /// Shown at once, paused or not; its own clip takes it away again. It takes the line from a lasting message too,
    /// whose finish then finds another name on the line and does nothing.
    /// </summary>
    private void Alert(string message, string text)
    {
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
        _currentMessage.Name = "";
    }

    /// <summary>
    /// The end of the alert's clip, which has faded the line's backdrop out; the line goes with it, so that the backdrop
    /// can come back to rest unseen. A message that took the line meanwhile keeps it.
    /// </summary>
    private void OnAlertPlayed()
    {
        if (_currentMessage.Type == EventMessageType.Alert)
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
