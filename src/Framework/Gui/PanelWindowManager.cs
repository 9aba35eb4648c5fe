/*
 * Attaches the panels to the container once, at construction, then passes Listen and Unlisten on
 * to them in list order.
 */
namespace Brimora.Gui;

/// <summary>A window that shows all the panels of one family at once.</summary>
public abstract class PanelWindowManager<T> : AbstractWindowManager
    where T : IPanel
{
    private readonly List<T> _panels;

    protected PanelWindowManager(IPanelContainer view, List<T> panels)
        : base(view)
    {
        // Kept, not copied: a panel added to the caller's list later would be listened to without
        // being attached here.
        _panels = panels;
        foreach (var panel in panels)
            view.Attach(panel);
    }

    public override void Listen()
    {
        foreach (var panel in _panels)
            panel.Listen();
    }

    public override void Unlisten()
    {
        foreach (var panel in _panels)
            panel.Unlisten();
        base.Unlisten();
    }
}
