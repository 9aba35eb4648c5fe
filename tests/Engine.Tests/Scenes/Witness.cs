namespace Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared diary, then does what the test has asked for that callback.</summary>
internal sealed class Witness(List<string> diary) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        diary.Add($"{SceneObject.Name}.{callback}");
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
