namespace Driftwake.Hud;

/// <summary>The usual HUD panel: one view, which comes and goes with it.</summary>
public abstract class HudPanel(string uid, AbstractPanel view) : IHud
{
    private bool _listen;

    public string Uid => uid;

    public virtual void Attach(SceneObject parent) => view.Attach(parent);

    public virtual void Detach() => view.Detach();

    public virtual void Listen()
    {
        if (_listen)
            return;
        _listen = true;
        OnListen();
    }

    public void Unlisten()
    {
        if (!_listen)
            return;
        _listen = false;
        OnUnlisten();
    }

    /// <summary>The HUD has become the top window. This and <see cref="OnUnlisten"/> strictly take turns.</summary>
    protected virtual void OnListen() { }

    protected virtual void OnUnlisten() => view.Unlisten();
}
