using Engine.Collision;

namespace Driftwake.Raft.Debris;

/// <summary>Bobs on the water, and dips under whatever it touches.</summary>
public sealed class FloatingItemComponent : Component, ITriggerEnter, ITriggerExit, IContactEnter, IContactExit
{
    private const float StartHeight = -0.07f;
    private const float BobHeight = 0.05f;
    private const float SunkHeight = -0.75f;
    private const float RisenHeight = -0.01f;
    private const float RiseSpeed = 0.3f;
    private const float SinkSpeed = 2 * RiseSpeed;

    private float _plusDelta = -0.04f;
    private int _contacts;
    private bool _isPause;
    private bool _down;
    private bool _up;

    /// <summary>Whether the current carries it.</summary>
    public bool IsFloating { get; set; }

    public bool IsActive => SceneObject.IsActive;

    /// <summary>Within the pool.</summary>
    public Vector3 Position
    {
        get => SceneObject.LocalPosition;
        set => SceneObject.LocalPosition = value;
    }

    private float Height
    {
        get => SceneObject.Position.Y;
        set => SceneObject.Position = SceneObject.Position with { Y = value };
    }

    public void Init() => Height = StartHeight;

    public void DoPause(bool pause) => _isPause = pause;

    public void OnTriggerEnter(Collider other) => CountContacts(1);

    public void OnTriggerExit(Collider other) => CountContacts(-1);

    public void OnContactEnter(Collider other) => CountContacts(1);

    public void OnContactExit(Collider other) => CountContacts(-1);

    protected override void OnDisable() => (_contacts, _down, _up) = (0, false, true);

    protected override void Update()
    {
        if (_isPause)
            return;

        if (_down)
            _down = (Height -= SinkSpeed * Time.Delta) >= SunkHeight;
        else if (_up)
            _up = (Height += RiseSpeed * Time.Delta) <= RisenHeight;
        // Outside the band this turns round every frame, which is what keeps a sunk piece down.
        else if (MathF.Abs(Height += _plusDelta * Time.Delta) > BobHeight)
            _plusDelta = -_plusDelta;
    }

    /// <summary>Each foundation is a contact of its own, and the piece must stay down until it has passed the last.</summary>
    private void CountContacts(int change)
    {
        _contacts = Math.Max(_contacts + change, 0);
        (_down, _up) = (_contacts > 0 && Height > SunkHeight, _contacts == 0 && Height < RisenHeight);
    }
}
