namespace Driftwake.Quests.Targets;

/// <summary>The root of the target tree, and the layer over all windows on which the drag finger is drawn.</summary>
public sealed class InteractableView : View, IInteractableWindow
{
    private readonly InteractableSelecter _hand = Create<InteractableSelecter>();

    [Inject]
    private readonly UIHudController _controls = null!;

    [Inject]
    private readonly UIHudInterface _interface = null!;
    private Action? _update;

    public InteractableSelecterInventory Finger { get; } = Create<InteractableSelecterInventory>();
    public string WindowUid => "Main";
    public bool IsActive => SceneObject.IsActive;
    public SceneObject[] Canvases => [_interface.Root, _controls.Root];

    public void Listen(Action onUpdate) { }

    public void Unlisten() { }

    /// <summary>Runs it at the end of the frame, once however often it is asked for.</summary>
    public void UpdateState(Action update)
    {
        try
        {
            _update ??= update;
        }
        catch (Exception exception)
        {
            Log.Error($"[{nameof(InteractableView)}] UpdateState _ {exception.StackTrace} {exception.Message}");
        }
    }

    /// <param name="isMainScreen">
    /// Whether the bare HUD shows. The hand then goes on the controls' canvas, else on the windows', last in either,
    /// so that it lies over whatever holds its target.
    /// </param>
    public void Select(IInteractableComponent target, bool isMainScreen)
    {
        _hand.Root.SetParent(isMainScreen ? _controls.Root : _interface.Root);
        _hand.Root.SetAsLastSibling();
        if (!target.IsCustomizedSelect)
            _hand.Select(target);
        target.IsSelected = true;
        target.Select();
    }

    public void Deselect(IInteractableComponent target)
    {
        if (!target.IsCustomizedSelect)
            _hand.Deselect();
        target.Deselect();
        target.IsSelected = false;
    }

    public void SetVisible(bool on) => _hand.IsVisible = on;

    protected override Widget Build() => new Canvas(_hand, Finger) { SortOrder = GuiOrder.Overlays - 1 }.ClickThrough();

    protected override void LateUpdate()
    {
        (var update, _update) = (_update, null);
        update?.Invoke();
    }
}
