using Driftwake.Art.Effects;
using Driftwake.Art.Held;
using Driftwake.Player.Body;
using Driftwake.Player.Combat;
using Driftwake.Shell.Options;
using Engine.Particles;
using Engine.Rendering;

namespace Driftwake.Player.Arms;

/// <summary>The first-person arms. They show a tool, play its clips, and call back at the moment the blow lands.</summary>
public sealed class ArmsDrawer : Component
{
    private const float Fade = 0.08f;

    private static readonly PerRun<Shared> State = new(() => new Shared());

    private readonly SceneObject _arms = ArmShapes.Arms.Build();
    private readonly SceneObject _boatArms = ArmShapes.RowingArms.Build();
    private readonly Animator _animator = new(ArmClips.Graph);
    private readonly Dictionary<string, ToolsSettings> _tools = [];

    [Inject]
    private readonly ArmsData _db = null!;

    private ToolsSettings? _current;
    private ParticleEmitter? _chips;
    private float _nextTime;

    /// <summary>Raised as each action starts, with its <see cref="Delay"/>.</summary>
    public static event Action<float> Reload
    {
        add => State.Value.Reload.Listen(value);
        remove => State.Value.Reload.Unlisten(value);
    }

    /// <summary>The tool was put away, and an action that had not landed never will.</summary>
    public event Action? PutAway;

    /// <summary>The length of the last draw or use, in seconds.</summary>
    public static float Delay => State.Value.Delay;

    /// <summary>True from the start of an action until it lands.</summary>
    public static bool IsAnimate => State.Value.IsAnimate;

    public bool IsDrawing => _current is not null;

    /// <summary>The model of the tool that is out.</summary>
    public SceneObject? Current => _current?.ObjectMesh;

    /// <summary>Does nothing while a tool is out, or for an item that cannot be held.</summary>
    public void Draw(string uid)
    {
        if (IsDrawing || (_current = ToolNamed(uid)) is null)
            return;

        _current.ObjectMesh.IsActive = true;
        _animator.Play(_current.Row.Draw);
        State.Value.Delay = 2 * _animator.Clip.Length;
    }

    public void Disable()
    {
        // Empty hands are put away on every refresh; playing the idle again each time would hold it at its first frame.
        if (_current is null)
            return;

        _current.ObjectMesh.IsActive = false;
        (_current, State.Value.IsAnimate) = (null, false);
        StopAllRoutines();
        _animator.Play(AnimationGraph.Idle);
        PutAway?.Invoke();
    }

    /// <returns>False when no tool is out.</returns>
    public bool Use(ThingUse use, Action? action, Action? actionStart)
    {
        if (_current is not { Row: var row })
            return false;

        var length = Play(row.Use);
        var (delay, wait) = use == ThingUse.FishingRod ? (2 * length, length / 2) : (row.DelayDamage, row.DelayDamage);
        StartRoutine(Act(delay, wait, letsGo: use is ThingUse.Hook or ThingUse.MetalHook, action, actionStart));
        return true;
    }

    /// <summary>Is ignored until the last blow has played out.</summary>
    public void UseWeapon(string uid, Action? action, Action? actionStart)
    {
        if (Time.Now < _nextTime)
            return;

        Draw(uid);
        if (_current is { Row: var row })
            StartRoutine(
                Act(
                    Play(row.Name.Contains("Hook") ? ArmClips.HookBlow : row.Use),
                    row.DelayDamage,
                    letsGo: false,
                    action,
                    actionStart
                )
            );
    }

    /// <summary>Hauls on the rope, hand over hand, until the arms are put away.</summary>
    public void Reel() => Gesture(ArmClips.Haul, 3 * Fade);

    /// <summary>Jerks the rod up.</summary>
    public void Yank() => Gesture(ArmClips.Yank, Fade);

    public void ShowChips(Vector3 point)
    {
        _chips ??= Scene.Active.Add("Chips").Add(new ParticleEmitter(ParticleEffects.WoodChips));
        _chips.SceneObject.Position = point;
        _chips.Play();
    }

    public void ShowBoatArms(bool show)
    {
        Disable();
        (_boatArms.IsActive, _arms.IsActive) = (show, !show);
    }

    public LongrangeShooter? GetShooter() => Current?.Get<LongrangeShooter>();

    protected override void OnAttach()
    {
        _arms.Add(_animator);
        _arms.Find(ArmShapes.Grip)!.Add<HandTag>();
        _boatArms.Add(new Animator(ArmClips.Row));
        _boatArms.IsActive = false;
        SceneObject.AddChild(InFirstPerson(_arms));
        SceneObject.AddChild(InFirstPerson(_boatArms));
    }

    private static SceneObject InFirstPerson(SceneObject model, Material? material = null)
    {
        model.SetLayerOfTree(Layers.Arms);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = material ?? GraphicsSetting.Arms;
        return model;
    }

    /// <summary>A tool's model is made when it is first drawn.</summary>
    private ToolsSettings? ToolNamed(string uid)
    {
        if (_tools.TryGetValue(uid, out var tool) || _db.Get(uid) is not { } row)
            return tool;

        var model = InFirstPerson(row.MeshObject.Build(), GraphicsSetting.Held(uid));
        model.Find(ToolShapes.RodTip)?.Add<FishingRodTag>();
        if (model.Find(WeaponShapes.Nock) is { } nock)
            model.Add(new LongrangeShooter(nock, Ammo.Arrow));
        return _tools[uid] = new(row, _arms.Find(ArmShapes.Grip)!.AddChild(model));
    }

    private void Gesture(string clip, float fade)
    {
        if (IsDrawing)
            _animator.CrossFade(clip, fade);
    }

    /// <returns>The clip's length.</returns>
    private float Play(string clip)
    {
        _animator.CrossFade(clip, Fade);
        return _animator.Clip.Length;
    }

    private IEnumerator<Wait> Act(float delay, float wait, bool letsGo, Action? action, Action? actionStart)
    {
        var state = State.Value;
        (state.Delay, state.IsAnimate, _nextTime) = (delay, true, Time.Now + delay);
        actionStart?.Invoke();
        state.Reload.Fire(delay);
        yield return Wait.Seconds(wait);

        Current?.IsActive = !letsGo;
        action?.Invoke();
        state.IsAnimate = false;
    }

    private sealed record ToolsSettings(ArmsData.Tools Row, SceneObject ObjectMesh);

    private sealed class Shared
    {
        public readonly Signal<float> Reload = new();
        public float Delay;
        public bool IsAnimate;
    }
}
