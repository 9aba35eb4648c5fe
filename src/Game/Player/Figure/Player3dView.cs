using Driftwake.Art.Castaway;
using Driftwake.Player.Effects;
using Engine.Rendering;

namespace Driftwake.Player.Figure;

/// <summary>
/// The dressed figure in its own little studio. It is also where clothes take effect: it announces each garment that
/// goes on or comes off.
/// </summary>
public sealed class Player3dView : Component
{
    private const float CameraDistance = 4.4f;

    private static readonly string[] BodyParts = Enum.GetNames<TypeBodyParts>();

    private readonly SceneObject _player = new("Figure");
    private readonly Camera _camera = new()
    {
        Layers = Layers.Figure,
        Backdrop = Color.Clear,
        FieldOfView = 26,
        Target = new(560, 800),
        Enabled = false,
    };

    [Inject("equipment")]
    private readonly IStorage _equipment = null!;

    [Inject]
    private readonly Wardrobe _wardrobe = null!;

    [Inject]
    private readonly ItemDatabase _items = null!;

    [Inject]
    private readonly CharacteristicChanged _characteristicChanged = null!;

    [Inject]
    private readonly Pause _pause = null!;

    [Inject]
    private readonly PauseSettings _pauseSettings = null!;

    private readonly Item?[] _currentCloth = new Item?[PlayerStorages.Equipment.Size];
    private bool _isPause;

    /// <summary>Effects are dropped meanwhile, and with them would go the taking back of what a garment lent.</summary>
    private bool _isClockStopped;

    /// <summary>What the studio's camera sees, while a window is open.</summary>
    public Texture Picture => _camera.Target!;

    public void SetAngle(float angle) => _player.LocalEulerAngles = _player.LocalEulerAngles with { Y = angle };

    /// <summary>Takes the figure out into the world, to have its photograph taken.</summary>
    public void StandAt(Vector3 feet, Quaternion facing) =>
        (SceneObject.Position, SceneObject.Rotation) = (feet, facing);

    public bool CheckClothChanged()
    {
        for (var i = 0; i < _currentCloth.Length; i++)
            if (_equipment.Cells[i].Thing != _currentCloth[i])
                return true;
        return false;
    }

    public void UpdateCloth()
    {
        for (var i = 0; i < _currentCloth.Length; i++)
            Changed(before: _currentCloth[i], after: _currentCloth[i] = _equipment.Cells[i].Thing);

        foreach (var part in BodyParts)
            _player.Find(part)!.IsActive = true;
        foreach (var cloth in _wardrobe.List)
            _player.Find(cloth.Uid)!.IsActive = false;
        Array.ForEach(_currentCloth, Put);
    }

    /// <summary>An item that the wardrobe has no garment for is not shown.</summary>
    public void Put(Item? item)
    {
        if (item is null || Array.Find(_wardrobe.List, cloth => item.Is(cloth.Uid)) is not { } garment)
            return;
        DisableBodyParts(garment.DisableBodyParts ?? []);
        EnableNeededCloth(item.Kind, garment.Uid);
    }

    public void DisableBodyParts(TypeBodyParts[] parts)
    {
        foreach (var part in parts)
            _player.Find($"{part}")!.IsActive = false;
    }

    /// <summary>Shows this garment and no other of its kind.</summary>
    public void EnableNeededCloth(ThingClass type, string uid)
    {
        foreach (var cloth in _wardrobe.List.Where(cloth => _items.Get(cloth.Uid).Kind == type))
            _player.Find(cloth.Uid)!.IsActive = cloth.Uid == uid;
    }

    protected override void OnAttach()
    {
        _player.AddChild(FigureModels.Wardrobe.Build()).Add(new Animator(FigureModels.Idle));
        SceneObject.AddChild(_player).SetLayerOfTree(Layers.Figure);

        var lens = SceneObject.AddChild("Camera", new(0, 1.2f, CameraDistance));
        lens.LocalRotation = Quaternion.Euler(3.4f, 180, 0);
        lens.Add(_camera);
    }

    protected override void Awake()
    {
        _pause.Listen(OnPause);
        _pauseSettings.Listen(isStopped => _isClockStopped = isStopped);
    }

    protected override void Start() => UpdateCloth();

    protected override void Update()
    {
        if (_isPause && !_isClockStopped && CheckClothChanged())
            UpdateCloth();
    }

    protected override void OnDestroy() => _pause.Unlisten(OnPause);

    private void OnPause(bool state) => _camera.Enabled = _isPause = state;

    private void Changed(Item? before, Item? after)
    {
        if (before == after)
            return;
        ChangeFire(before, EffectsData.OFF);
        ChangeFire(after, EffectsData.ON);
    }

    private void ChangeFire(Item? item, string suffix)
    {
        if (item is not null)
            _characteristicChanged.Fire(item.Uid + suffix);
    }
}
