using Driftwake.Art;
using Driftwake.Art.Islands;
using Engine.Rendering;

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

/// <summary>A place that is one of the voyage's islands, seen far off over the menu's sea.</summary>
/// <param name="landmark">Names the island by what stands on it.</param>
/// <param name="place">Out past the raft, along the horizon that the menu looks at.</param>
public abstract class IslandLocationView(string uid, string markerSprite, Model landmark, Vector3 place, float yaw)
    : LocationView(uid, markerSprite)
{
    protected override SceneObject Model()
    {
        var plan = IslandPlans.All.Single(each => each.Landmark == landmark);
        var island = new SceneObject($"{Uid}Location") { LocalPosition = place, LocalEulerAngles = new(0, yaw, 0) };
        island.Add(new MeshRenderer(plan.Silhouette) { CastsShadow = false });
        island.Add(new Shallows(plan.Radius));
        island.SetParent(null);
        return island;
    }
}

public sealed class HouseLocationView()
    : IslandLocationView("House", "island_village", SettlementModels.Village, new(-128, 0, 640), 200);

public sealed class IslandsLocationView()
    : IslandLocationView("Islands", "island_default", SettlementModels.Camp, new(-310, 0, 620), 160);

public sealed class TempleLocationView()
    : IslandLocationView("Temple", "island_temple", RuinModels.Temple, new(-454, 0, 700), 190);

public sealed class BoatLocationView()
    : IslandLocationView("BoatIsland", "island_wreck", WreckModels.Wreck, new(-196, 0, 560), 150);

/// <summary>The place is the menu's own raft, which bobs in the foreground.</summary>
public sealed class RaftLocationView() : LocationView("Raft", "chart_raft")
{
    public void SetButtonName(string uid) => Button.Caption?.Get<TextLocalization>()?.Set("Interface", uid);

    protected override SceneObject? Model() => Scene.FindByName("Raft");
}
