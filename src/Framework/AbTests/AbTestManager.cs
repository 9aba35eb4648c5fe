using Brimora.Persistence;

namespace Brimora.AbTests;

/// <summary>Puts this install in one group of the running test, drawn once for each version of the game.</summary>
public sealed class AbTestManager
{
    private const int NoGroup = -1;

    private static readonly string DataKey = "AbTest.Key" + Application.Version;
    private static readonly string[] GroupNames =
    [
        "GroupA",
        "GroupB",
        "GroupC",
        "GroupD",
        "GroupE",
        "GroupF",
        "GroupG",
    ];

    private readonly IDataService _dataService;
    private readonly AbTestSetting _setting;

    public AbTestManager(IDataService dataService, AbTestSetting setting)
    {
        (_dataService, _setting) = (dataService, setting);
        Initialize();
    }

    public int Group { get; private set; } = NoGroup;
    public bool IsActive => _setting.IsActive;
    public TestType TestType => _setting.TypeTest;
    public string TestName => _setting.TestName;

    public string GetGroupName() => Group == NoGroup ? "" : GroupNames[Group];

    /// <param name="data">One entry for each group. The first serves while no test runs.</param>
    /// <remarks>A running test that drew no group (no weight above 0) also takes the first: index -1 would throw.</remarks>
    public T GetGroupData<T>(T[] data) => data[IsActive && Group != NoGroup ? Group : 0];

    private void Initialize()
    {
        if (!IsActive)
            return;

        Load();
        Group = GetGroup();
        Save();
    }

    private void Load() => Group = _dataService.GetInt(DataKey, NoGroup);

    private void Save() => _dataService.SetInt(DataKey, Group);

    private int GetGroup() => Group == NoGroup ? GetRandomGroup(_setting.Groups) : Group;

    private static int GetRandomGroup(Group[] groups)
    {
        var draw = Rng.RangeInclusive(1, groups.Sum(group => group.Percent));
        return Array.FindIndex(groups, group => (draw -= group.Percent) <= 0);
    }
}
