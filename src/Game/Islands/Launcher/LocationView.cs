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

    public string Uid => uid;
    public string MarkerSprite => markerSprite;

    protected UISimpleButton Button { get; private set; } = null!;

    public Vector3 GetPosition() => SceneObject.Position;

    public void SetState(bool isEnabled) => _canvasAnimator.SetBool(IsEnabled, isEnabled);

    public virtual void Listen(Action onButton)
    {
        Button.IsActive = true;
        Button.Listen(onButton);
    }

    public override void Unlisten() => Button.Unlisten();

    protected override Widget Build() =>
        new Widget(Button = Theme.Button("Buttons.Continue", markerSprite).At(Anchor.Center).Hidden()).Carrying(
            _canvasAnimator
        );
}

public sealed class HouseLocationView() : LocationView("House", "island_village");

public sealed class IslandsLocationView() : LocationView("Islands", "island_default");

public sealed class TempleLocationView() : LocationView("Temple", "island_temple");

public sealed class BoatLocationView() : LocationView("BoatIsland", "island_wreck");

public sealed class RaftLocationView() : LocationView("Raft", "chart_raft")
{
    public void SetButtonName(string uid) => Button.Caption?.Get<TextLocalization>()?.Set("Interface", uid);
}
