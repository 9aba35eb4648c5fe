using Engine.Collision;

namespace Driftwake.Quests.Interaction;

public sealed class InteractionObjectComponent(string uid, SceneObject? markerPosition, bool enableOnStart)
    : Component,
        ITriggerEnter
{
    [Inject]
    private readonly InteractionSignal _interactionSignal = null!;

    [Inject]
    private readonly InteractionEnable _interactionEnable = null!;
    private int[] _repeatsInSteps = [];

    public string Uid => uid;
    public SceneObject? MarkerPosition => markerPosition;
    public int Step { get; private set; }

    /// <summary>What happens in the scene as each step comes up.</summary>
    public Dictionary<int, Action> Events { get; } = [];

    public void Restart(IEnumerable<int> repeats) =>
        (Step, _repeatsInSteps) = (0, [.. repeats.Select(count => count < 0 ? int.MaxValue : count)]);

    public void IncStep()
    {
        DoEvent(Step + 1);
        if (Step < _repeatsInSteps.Length && --_repeatsInSteps[Step] <= 0)
            Step++;
    }

    /// <summary>
    /// Only the player's coming is announced. The ground and the things about the object touch its volume too, as
    /// soon as it stands, so a step that waits for someone to come to the object would be done before anyone came.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            _interactionSignal.Fire(this, InteractionAction.CameToArea);
    }

    protected override void Awake()
    {
        if (enableOnStart)
            OnEnabled(uid);
        else
            _interactionEnable.Listen(OnEnabled);
    }

    protected override void OnDestroy()
    {
        _interactionEnable.Unlisten(OnEnabled);
        _interactionSignal.Fire(this, InteractionAction.IDestroyed);
    }

    private void DoEvent(int step) => Events.GetValueOrDefault(step)?.Invoke();

    private void OnEnabled(string woken)
    {
        if (woken != uid)
            return;

        Log.Info("родился " + SceneObject.Name);
        _interactionSignal.Fire(this, InteractionAction.IWasBorn);
        DoEvent(0);
    }
}
