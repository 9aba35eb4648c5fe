namespace Driftwake.Islands.Launcher;

public interface ILocationView;

/// <summary>A place on the launcher's map. The menu shows none of them, and its button is hidden until someone listens.</summary>
public abstract class LocationView(string uid, string markerSprite) : AbstractPanel, ILocationView
{
    private const string IsEnabled = nameof(IsEnabled);

    private static readonly AnimationGraph Clips = AnimationGraph.Toggle(
        IsEnabled,
        new Clip(IsEnabled, 0.2f).AtEnd().Scale("", 1.15f)
    );

    private readonly Animator _canvasAnimator = new(Clips);
    private SceneObject? _prefab;

    public string Uid => uid;
    public string MarkerSprite => markerSprite;

    protected UISimpleButton Button { get; private set; } = null!;

    /// <summary>Where the place's model stands on the sea.</summary>
    public Vector3 GetPosition() => (_prefab ?? SceneObject).Position;

    public void SetState(bool isEnabled) => _canvasAnimator.SetBool(IsEnabled, isEnabled);

    public virtual void Listen(Action onButton)
    {
        Button.IsActive = true;
        Button.Listen(onButton);
    }

    public override void Unlisten() => Button.Unlisten();

    /// <summary>Finds or puts the place's model in the menu's scene, which is awake by now.</summary>
    protected abstract SceneObject? Model();

    protected override void Awake() => _prefab = Model();

    protected override Widget Build() =>
        new Widget(Button = Theme.Button("Buttons.Continue", markerSprite).At(Anchor.Center).Hidden()).Carrying(
            _canvasAnimator
        );
}
