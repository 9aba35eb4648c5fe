using Engine.Controls;

namespace Brimora.Gui;

/// <summary>A window's view. It is made once, and hidden rather than destroyed.</summary>
public abstract class AbstractWindowPrefab : View, IWindowPrefab
{
    /// <summary>The views that hold a back-key callback, the latest last.</summary>
    private static readonly PerRun<List<AbstractWindowPrefab>> Closable = new(() => []);

    private Action? _onCloseThisWindow;

    /// <summary>While this is set, Escape belongs to a window, and whatever else it does must wait.</summary>
    public static bool IsBackKeyTaken => BackKeyOwner is not null;

    /// <summary>Set while another window is above this one on the stack.</summary>
    public bool IsCovered { get; internal set; }

    private static AbstractWindowPrefab? BackKeyOwner =>
        Closable.Value.FindLast(static view => view is { IsActiveAndEnabled: true, IsCovered: false });

    /// <summary>Also brings the view to the front, since views are made in no particular order.</summary>
    public virtual void Show(Action? listen) =>
        Reported(() =>
        {
            SceneObject.SetAsLastSibling();
            SceneObject.IsActive = true;
            listen?.Invoke();
        });

    public virtual void Hide(Action? onComplete) =>
        Reported(() =>
        {
            SceneObject.IsActive = false;
            ListenClose(null);
            onComplete?.Invoke();
        });

    public abstract void Unlisten();

    /// <summary>Sets what Escape does, once, while this window is on top. Null forgets it.</summary>
    public void ListenClose(Action? onClose)
    {
        _onCloseThisWindow = onClose;
        Closable.Value.RemoveAll(view => view == this || !view.IsAlive);
        if (onClose is not null)
            Closable.Value.Add(this);
    }

    /// <summary>Does what Escape does, if this window is on top.</summary>
    public void GoBack()
    {
        if (BackKeyOwner != this)
            return;

        var close = _onCloseThisWindow!;
        ListenClose(null);
        close();
    }

    /// <summary>
    /// Only the topmost uncovered window hears a release of Escape, and it uses the release up: were every open view
    /// with a callback to hear it, a window silenced under a popup would close together with that popup.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!Input.WasReleased(Key.Escape) || BackKeyOwner != this)
            return;

        Input.ConsumeRelease(Key.Escape);
        GoBack();
    }

    /// <summary>Logs a failure before it goes on to a caller, who may swallow it.</summary>
    protected static void Reported(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            throw;
        }
    }
}
