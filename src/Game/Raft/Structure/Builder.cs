using Brimora.Persistence;
using Driftwake.Shell.Statistics;
using Engine.Collision;

namespace Driftwake.Raft.Structure;

/// <summary>Owns the pieces of the raft: it places, removes, counts, saves and loads them.</summary>
public sealed partial class Builder
{
    private const string UnseenBarrier = "ColliderBarrier";

    private readonly OrderedDictionary<string, ConstructionInstance> _instances = [];
    private readonly Building _building;
    private readonly Constructions _constructions;
    private readonly Coordinates _coordinates;
    private readonly WoodChop _woodChop;
    private readonly IDataService _dataService;
    private readonly ConstructionCreate _constructionCreate;
    private readonly BuildingsChange _buildingsChange;
    private readonly StatisticsAdd _statisticsAdd;
    private SceneObject? _container;

    public Builder(
        Building building,
        Constructions constructions,
        Coordinates coordinates,
        WoodChop woodChop,
        IDataService dataService,
        ConstructionCreate constructionCreate,
        BuildingsChange buildingsChange,
        ConstructionDestroy constructionDestroy,
        StatisticsAdd statisticsAdd
    )
    {
        (_building, _constructions, _coordinates) = (building, constructions, coordinates);
        (_woodChop, _dataService) = (woodChop, dataService);
        (_constructionCreate, _buildingsChange, _statisticsAdd) = (constructionCreate, buildingsChange, statisticsAdd);
        constructionDestroy.Listen(RemoveObject);
    }

    /// <summary>Places a new piece at a snapped position and saves. Null if the spot is taken.</summary>
    public ConstructionInstance? Create(
        Construction? construction,
        Air placement,
        Vector3 position,
        Quaternion rotation
    )
    {
        if (construction is null || !_building.IsEmpty(position, placement))
            return null;

        var piece = Create(
            new Section(_coordinates.ToGrid(position), placement, construction.Uid, position, rotation),
            construction
        );
        Save();
        return piece;
    }

    /// <summary>Places a piece for a ready section, with no questions asked and without saving.</summary>
    /// <param name="counted">
    /// False for a piece that is only loaded: it was counted as built when it was placed, and counting it again at each
    /// load would grow the saved count of every piece on the raft with every launch.
    /// </param>
    public ConstructionInstance Create(Section section, Construction construction, bool counted = true)
    {
        var piece = Add(section, construction, counted);
        Measure();
        return piece;
    }

    /// <summary>Places a piece and leaves the raft unmeasured, which takes a pass over every piece.</summary>
    private ConstructionInstance Add(Section section, Construction construction, bool counted)
    {
        if (section is null)
            throw new NullReferenceException("Can't add null section construction: " + construction.Uid);

        _constructionCreate.Fire(construction.Uid);
        while (_instances.ContainsKey(section.Uid))
            section.GenerateGuid();
        _building.Add(section);
        _record.Prepare(section);
        var piece = Instantiate(section, construction);
        if (counted)
            _statisticsAdd.Fire("build.item." + section.Element, 1);
        return piece;
    }

    public ConstructionInstance Instantiate(Section section, Construction construction)
    {
        var piece = CreateView(section, construction);
        HookUp(piece);
        _instances[section.Uid] = piece;
        return piece;
    }

    public ConstructionInstance CreateView(Section section, Construction construction)
    {
        var view = construction.Template(section.Level).Build();
        (view.LocalPosition, view.LocalRotation) = (section.Position, Quaternion.Euler(0, section.Angle, 0));
        view.LocalScale *= construction.Scale;
        view.Tag = Tags.Build;
        if (construction.Kind == Construction.ConstructionKind.HighStructure)
            view.Layer = Layers.HighStructure;

        var piece = view.Add(new ConstructionInstance().Set(section));
        view.SetParent(_container);
        return piece;
    }

    /// <summary>Raises a piece by one level. A station or a container on it would not be hooked up again.</summary>
    public void ChangeView(string uid)
    {
        if (Find(uid) is not { } old)
            return;

        old.LevelUp();
        old.SceneObject.IsActive = false;
        _instances[uid] = CreateView(old.Section, ConstructionOf(old.Section));
        old.Destory();
    }

    public void CreateParent() =>
        _container = Scene.Active.Add(new SceneObject("Construction") { Tag = Tags.BuildFoundation });

    public void RemoveObject(ConstructionInstance instance) => RemoveObject(instance.Uid);

    /// <summary>Removes a piece and all that it leaves without support. The last floor stays. Does not save.</summary>
    public bool RemoveObject(string uid)
    {
        if (Find(uid) is not { } piece)
        {
            Log.Info($"KeyNotFoundException The given key '{uid}' was not present in the dictionary.");
            return false;
        }
        if (!piece.Exists())
            return false;

        var view = piece.SceneObject;
        if (piece.Element != UnseenBarrier)
            _woodChop.Show(view.Position + (view.Get<BoxCollider>()?.Center ?? Vector3.Zero));
        if (IsGround(piece) && CountGround() < 2)
            return false;

        foreach (var part in view.GetAllInChildren<IDestroyable>(includeInactive: true))
            part.OnDestroyed();
        _building.Remove(piece.Section);
        _instances.Remove(uid);
        piece.Destory();
        RemoveChilds(piece);
        return true;
    }

    public void RemoveChilds(ConstructionInstance construction)
    {
        if (GetElement(construction.Element) is { } kind)
            foreach (var slot in GetChilds(construction.Section, kind.SectionType) ?? [])
                TryRemoveChild(slot);
    }

    public void TryRemoveChild(SectionChild child)
    {
        if (!_building.IsEmpty(child, out var carried) && !HasSupport(carried))
            RemoveObject(carried.Uid);
    }

    /// <summary>Forgets every piece, ahead of a new game. Their objects go with the scene.</summary>
    public void Clear() => _instances.Clear();
}
