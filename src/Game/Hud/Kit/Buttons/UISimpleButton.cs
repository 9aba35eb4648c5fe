using Driftwake.Quests.Targets;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Channel;
using Engine.Controls;

namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Turns presses on its widget into its owner's callbacks, and shrinks while it is held.</summary>
public class UISimpleButton : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Pixels. A release this far from the press, or further, is no click.</summary>
    private const float ClickReach = 35;

    private static readonly PerRun<bool> AnyPressed = new();

    private Action? _callback;
    private Action<string>? _callbackWithUid;
    private Action<int>? _callbackWithId;
    private Action<bool, PointerEvent?>? _press;
    private Action<int, bool, PointerEvent?>? _pressExtended;
    private int _id;
    private int _index;
    private Vector2 _mousePosition;
    private bool _isHeld;

    /// <summary>True from the press of any button until its release.</summary>
    public static bool IsPressed
    {
        get => AnyPressed.Value;
        set => AnyPressed.Value = value;
    }

    public float PressScale { get; set; } = 0.9f;
    public float PressTime { get; set; } = 0.1f;

    /// <summary>The body of a button that the theme made.</summary>
    public ButtonPlate Plate => (ButtonPlate)SceneObject;

    /// <summary>The first label on it, if it has one.</summary>
    public Label? Caption => SceneObject.GetInChildren<Label>();

    /// <summary>Off, it is greyed and ignores the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            (SceneObject as Button)?.Interactable = value;
        }
    } = true;

    public string Uid { get; private set; } = "";

    /// <summary>World markers move under the pointer, so they take the interface's click and do not shrink.</summary>
    private bool IsMarker { get; set; }

    /// <summary>
    /// Tutorial targets take the interface's click too, so that the step and the action go together and a press that
    /// wanders within the button still counts. Read again at each press, since layouts name their targets late.
    /// </summary>
    private bool _isInteractableComponent;

    private bool HasTarget => SceneObject.Get<InteractableComponent>() is not null;

    /// <summary>It is there to offer a video: its release asks for one, and clicks once the video reports back.</summary>
    public bool OffersVideo { get; set; }

    /// <summary>Decided by what the button is for, never by its name or its words, which differ by layout and language.</summary>
    protected virtual bool NeedsVideo => OffersVideo;

    public virtual void Listen(Action? click) => _callback = click;

    public virtual void Listen(Action<string>? click, string uid) => (_callbackWithUid, Uid) = (click, uid);

    public virtual void Listen(Action<int>? click, int uid) => (_callbackWithId, _id) = (click, uid);

    public virtual void Listen(Action? click, Action<bool, PointerEvent?>? press) =>
        (_callback, _press) = (click, press);

    public virtual void Listen(int index, Action<int, bool, PointerEvent?>? press) =>
        (_callback, _pressExtended, _index) = (null, press, index);

    /// <summary>A callback that takes the uid stays.</summary>
    public virtual void Unlisten() => (_callback, _pressExtended, _press, _callbackWithId) = (null, null, null, null);

    public virtual void Click()
    {
        SceneObject.Get<InteractableTarget>()?.OnClick();
        _callback?.Invoke();
        _callbackWithUid?.Invoke(Uid);
        _callbackWithId?.Invoke(_id);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        (_isHeld, _isInteractableComponent) = (true, HasTarget);
        if (!_isInteractableComponent)
            _mousePosition = Input.Pointer;
        if (!IsMarker)
        {
            SceneObject.ScaleTo(PressScale, PressTime);
            IsPressed = true;
        }
        ReportPress(true, pointer);
        if (SceneObject.Name == "Settings")
            Sdk.ReshowInter();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!_isHeld)
            return;

        // Judged now: by the time a video ends, the pointer may be anywhere.
        var isClick = Vector2.Distance(Input.Pointer, _mousePosition) < ClickReach;
        if (NeedsVideo)
            ReleaseAfterVideo(isClick);
        else
            Release(isClick);
        Log.Info("隐藏插屏");
        HideInterstitial();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && (IsMarker || _isInteractableComponent))
            Click();
    }

    protected override void Start()
    {
        IsMarker = SceneObject.Get<UIMarkerPanel>() is not null;
        _isInteractableComponent = HasTarget;
    }

    /// <summary>A button that is hidden while held hears no release.</summary>
    protected override void OnDisable()
    {
        if (!_isHeld || IsMarker)
            return;
        (_isHeld, IsPressed) = (false, false);
        SceneObject.ScaleTo(1, PressTime);
    }

    private static void HideInterstitial()
    {
        Sdk.hideInter();
        Sdk.hideInter();
    }

    private void ReleaseAfterVideo(bool isClick)
    {
        Log.Info("观看视频");
        var isReleased = false;
        Sdk.showVideo(_ =>
        {
            // One video reports several states, and must pay once.
            if (isReleased)
                return;
            isReleased = true;
            Release(isClick);
        });
    }

    private void Release(bool isClick)
    {
        ReportPress(false, null);
        _isHeld = false;
        if (IsMarker)
            return;

        SceneObject.ScaleTo(1, PressTime);
        IsPressed = false;
        if (isClick && !_isInteractableComponent)
            Click();
    }

    private void ReportPress(bool pressed, PointerEvent? pointer)
    {
        _press?.Invoke(pressed, pointer);
        _pressExtended?.Invoke(_index, pressed, pointer);
    }
}
