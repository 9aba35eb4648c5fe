/*
 * Supplies the smallest windows that can exercise the window framework. The installer binds each
 * manager with a SampleView of its own and enters Hud first. A click on the view's button runs the
 * manager's Close, which only counts and fires OnBack; the listeners of that signal do the
 * closing.
 */
using Brimora.Gui;
using Engine.UI;

namespace Framework.Tests.Gui;

/// <summary>A HUD, a menu, a question and two root windows, each one screen-filling button that closes it.</summary>
internal sealed class SampleWindows : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<WindowsInstaller>();
        BindControllWindow<SampleView<Hud>>();
        Bind<Hud>();
        BindWindow<Menu>();
        BindWindow<Question>();
        BindWindow<Backpack>();
        BindWindow<Workshop>();
        EnterTo<Hud>();
    }

    private void BindWindow<T>()
        where T : class
    {
        BindInterfaceWindow<SampleView<T>>();
        Bind<T>();
    }
}

/// <summary>
/// T makes a distinct view type for each window, so each can be resolved, and named, by its
/// manager's type.
/// </summary>
internal sealed class SampleView<T> : AbstractWindowPrefab
{
    private readonly Button _close = new();

    public bool Fades { get; set; }
    public Action? FinishFading { get; private set; }

    public void Listen(Action onClose)
    {
        // One action serves both the button and the close request that Escape makes; a later
        // ListenClose(null) turns off only the latter.
        _close.ListenClick(onClose);
        ListenClose(onClose);
    }

    public override void Unlisten() => _close.UnlistenAll();

    public override void Hide(Action? onComplete)
    {
        // Kept in a property so that a test with Fades set can end the fade when it chooses;
        // otherwise it runs at once.
        FinishFading = () => base.Hide(onComplete);
        if (!Fades)
            FinishFading();
    }

    protected override Widget Build() => _close;
}

internal abstract class SampleWindow<T>(SampleView<T> view) : AbstractWindowManager(view)
{
    [Inject]
    private readonly OnBack _onBack = null!;

    public int TimesClosed { get; private set; }

    public override void Listen() => view.Listen(Close);

    private void Close()
    {
        TimesClosed++;
        _onBack.Fire();
    }
}

internal sealed class Hud(SampleView<Hud> view) : SampleWindow<Hud>(view);

internal sealed class Menu(SampleView<Menu> view) : SampleWindow<Menu>(view);

internal sealed class Backpack(SampleView<Backpack> view) : SampleWindow<Backpack>(view), IRootWindow;

internal sealed class Workshop(SampleView<Workshop> view) : SampleWindow<Workshop>(view), IRootWindow;

internal sealed class Question(SampleView<Question> view) : SampleWindow<Question>(view), IPopUp, IOpen<string>
{
    /// <summary>
    /// Null until the window is opened with a string.
    /// </summary>
    public string? Asked { get; private set; }

    public void Open(string value) => Asked = value;
}
