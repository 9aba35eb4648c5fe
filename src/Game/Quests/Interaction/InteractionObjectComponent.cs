using Engine.Collision;

namespace Driftwake.Quests.Interaction;

/// <summary>
/// A scripted thing in the scene. Once born it goes through the steps of its row in the objects table; the manager
/// drives it, and it runs what happens in the scene as each step comes up.
/// </summary>
public sealed class InteractionObjectComponent(
    string uid,
    SceneObject? markerPosition,
    bool enableOnStart,
    IEnumerable<InteractionObjectComponent.Events>? events = null
) : Component, ITriggerEnter
{
    public readonly string Uid = uid;
    public readonly SceneObject? MarkerPosition = markerPosition;
    private readonly bool _enableOnStart = enableOnStart;
    private readonly List<Events> _events = [.. events ?? []];
    private int _step;
    private readonly List<int> _repeatsInSteps = [];
    private InteractionSignal _interactionSignal = null!;
    private InteractionEnable _interactionEnable = null!;
    private bool _isListen;

    [Inject]
    public void Initialize(InteractionEnable interactionEnable, InteractionSignal interactionSignal) =>
        (_interactionEnable, _interactionSignal) = (interactionEnable, interactionSignal);

    public int GetStep() => _step;

    /// <summary>Back to the first step, with no completions counted for any step.</summary>
    public void ClearRepeats()
    {
        _step = 0;
        _repeatsInSteps.Clear();
    }

    /// <summary>How many completions the next step in order needs.</summary>
    public void AddRepeatsInSteps(int count) => _repeatsInSteps.Add(count);

    /// <summary>One completion of the current step; the last one it needs moves the object on.</summary>
    public void IncStep()
    {
        DoEvent(_step + 1);
        if (_step < _repeatsInSteps.Count && --_repeatsInSteps[_step] <= 0)
            _step++;
    }

    public void DoEvent(int step)
    {
        foreach (var each in _events.Find(entry => entry.Step == step)?.Event ?? [])
            each();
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
        if (_enableOnStart)
            Born();
        else if (!_isListen)
        {
            _interactionEnable.Listen(OnInteractionEnable);
            _isListen = true;
        }
    }

    protected override void OnDestroy()
    {
        if (_isListen)
            _interactionEnable.Unlisten(OnInteractionEnable);
        _isListen = false;
        _interactionSignal.Fire(this, InteractionAction.IDestroyed);
    }

    private void OnInteractionEnable(string woken)
    {
        if (woken == Uid)
            Born();
    }

    private void Born()
    {
        Log.Info("родился " + SceneObject.Name);
        _interactionSignal.Fire(this, InteractionAction.IWasBorn);
        DoEvent(0);
    }

    /// <summary>What happens in the scene as a step comes up.</summary>
    public sealed record Events(int Step, IReadOnlyList<Action> Event);
}
