/*
 * Gives the kit's tests short ways to show a lone widget, open a window with its data and count
 * the open windows.
 */
using Brimora.Gui;
using Driver;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

internal static class KitPlay
{
    /// <summary>A game that shows nothing but this widget, in the middle.</summary>
    public static Play Showing(Widget widget) => Play.Alone(scene => scene.Add(new Canvas(widget.At(Anchor.Center))));

    /// <summary>
    /// Waits 0.3 seconds so that callers can click the window straight away.
    /// </summary>
    public static Play Open<TManager, TValue>(this Play game, TValue value)
        where TManager : IWindowManager =>
        game.Do(_ => game.Get<WindowsController>().Open<TManager, TValue>(value)).Wait(0.3f);

    public static int OpenWindows(this Play game) => game.Get<WindowsController>().OpenWindows();
}
