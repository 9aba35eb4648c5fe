/*
 * Moves a popup to a canvas of the top scene whenever it is shown, then leaves the showing itself
 * to the base class.
 */
using Driftwake.Islands.SeaMap;

namespace Driftwake.Hud.Kit.Popups;

/// <summary>A view that finds its own place above whatever is on screen.</summary>
public abstract class SlidingWindowPrefab : AbstractWindowPrefab
{
    private static readonly Insets Overhang = (-100, -50);

    public override void Show(Action? listen)
    {
        // Without a scene object there is nothing to move, so the base Show is skipped too.
        if (!SceneObject.Exists())
            return;

        if (FindCanvas(Scene.Active.Top) is { } canvas)
            SceneObject.SetParent(canvas.Root);
        Root.Margin = Overhang;
        base.Show(listen);
    }

    /// <summary>
    /// Subclasses must override this, since the base version only throws.
    /// </summary>
    public override void Unlisten() => throw new InvalidOperationException("Method Unlisten is not overriden!");

    private static View? FindCanvas(SceneObject scene)
    {
        var controls = scene.GetInChildren<UIHudController>();
        var isOverWorld = controls is not null && scene.GetInChildren<HudPanelView>() is not null;
        // The map counts as over the world even without a HudPanelView. If controls is null then,
        // the result is null and Show keeps the current parent.
        isOverWorld |= scene.GetInChildren<MapComplexView>() is not null;
        return isOverWorld ? controls : scene.GetInChildren<UIHudInterface>();
    }
}
