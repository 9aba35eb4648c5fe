using System.Text.Json;
using Driftwake.Crafting.Records;
using Driftwake.Islands;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Capacity;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tips;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Save;

/// <summary>
/// Looks a save over before the game reads any of it. A record that the game could not have written (a count out of
/// range, a record of the wrong shape, an item or a piece that this version does not know, as a newer version's save
/// holds) refuses the whole save: the one before it loads in its place, and nothing in it is dropped on the way to a
/// game that would be wrong from then on. What older versions wrote, and what the loads migrate, passes.
/// </summary>
public static class SaveInspection
{
    private const string LotteryBox = "LotteryBox";

    /// <summary>Far beyond any storage of the game; it bounds what a damaged save could make the game build and draw.</summary>
    private const int MostCells = 100;

    /// <summary>
    /// In metres from the raft's middle, or in grid steps, which are no longer: each piece stands beside another, and a
    /// line of floors that long would take years of play. Past it what the game measures by the raft's size, such as the
    /// shark's ring, laid by the metre, grows without bound.
    /// </summary>
    private const float FarthestPiece = 10_000;

    /// <summary>A century of play, in seconds: a clock past it, or below none, was never kept by the game.</summary>
    private const float MostSeconds = 3.2e9f;

    /// <summary>Far beyond the few letters that the name field takes; a name past it fills the screens with one word.</summary>
    private const int LongestName = 1_000;

    /// <summary>
    /// How far past the top of its table a characteristic may stand: the storages, the clothes and the level raise the
    /// maximum, but by steps, never tenfold.
    /// </summary>
    private const int HighestGrowth = 10;

    /// <summary>A piece's turn, in whole degrees, as either way of counting them gives it.</summary>
    private const int WidestAngle = 360;

    /// <summary>
    /// Far beyond any count the statistics keep, which grow by the catch, the craft or the metre. A quest counts from
    /// the figure of its start: from one below none it would be done at once, from one past reach never.
    /// </summary>
    private const double MostCount = 1e12;

    /// <summary>The last moment that the clock can tell, in ticks; a station's time past it, or below none, was never kept.</summary>
    private static readonly long LatestTicks = DateTime.MaxValue.Ticks;

    public static SaveRefusal? Inspect(Dictionary<string, string> entries)
    {
        SettingsPrefs.PrefKey[] keys;
        Known known;
        try
        {
            keys = Tables.Load<SettingsPrefs>().Keys;
            known = new Known(
                Tables.Load<ItemDatabase>().List.DistinctBy(item => item.Uid.Uid).ToDictionary(item => item.Uid.Uid),
                Tables.Load<Constructions>(),
                Tables.Load<ExtendableBackpackSettings>().MaxSize(ExtendableBackpackSettings.Backpack),
                Tables.Load<CharacteristicsData>().List.DistinctBy(row => row.Uid).ToDictionary(row => row.Uid),
                [0, .. Tables.Load<IslandsSystem>().Islands.Select(row => row.Anchor)],
                Tables.Load<Coordinates.Settings>()
            );
        }
        catch (Exception damaged) when (damaged is TableException or InvalidOperationException)
        {
            // Damaged tables stop the game where it loads them, with their file and line; the save is not to blame.
            return null;
        }

        if (NewerVersion(entries) is { } newer)
            return new($"made by version {newer}, newer than this one, {Application.Version}", newer.ToString());
        var problem = Player(entries, Key("Player"), known)
            ?? Raft(entries, Key(nameof(Builder)), known, isMain: true)
            ?? Orphan(entries, Key(nameof(Builder)), Key("Player"))
            ?? Unmoored(entries, Key(nameof(Builder)), Key("Player"))
            ?? Characteristics(entries, Key(nameof(CharacteristicSaveLoad)), known)
            ?? Voyage(entries, known)
            ?? Moored(entries, Key(nameof(PlayerPositionManager)), known)
            ?? Raft(entries, Builder.SaveKeySandbox, known, isMain: false)
            ?? Count(entries, HintView.IndexKey)
            ?? Quests(entries)
            ?? Lesson(entries)
            ?? Islands(entries, Key(nameof(IslandsGenerator)));
        return problem is null ? null : new(problem);

        string Key(string pref) => Array.Find(keys, row => row.Pref == pref)?.Key ?? "";
    }

    /// <summary>
    /// A newer version's save may hold what this one cannot keep: played here, it would be written back without it, and
    /// the player who goes back to the newer version would find it gone. A version that does not read as one, as the
    /// first ones wrote, is no newer.
    /// </summary>
    private static Version? NewerVersion(Dictionary<string, string> entries) =>
        entries.TryGetValue(SaveGameManager.VersionKey, out var text)
        && System.Version.TryParse(text, out var saved)
        && System.Version.TryParse(Application.Version, out var running)
        && saved > running
            ? saved
            : null;

    private static string? Player(Dictionary<string, string> entries, string key, Known known)
    {
        if (Read<PlayerJson>(entries, key, out var player) is { } unreadable)
            return unreadable;
        if (player is null)
            return Nothing(entries, key);
        // Every record the game has written holds the level; one without it holds nothing of the player's.
        if (!Lists(entries[key], nameof(PlayerJson.Level)))
            return $"{key}: no level";
        // A record from before the storages were kept in it has no list of them; one with an empty list has lost them.
        return Problem(player, known, Lists(entries[key], nameof(PlayerJson.Containers))) is { } problem
            ? $"{key}: {problem}"
            : null;
    }

    private static bool Lists(string record, string member)
    {
        using var json = JsonDocument.Parse(record);
        return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty(member, out _);
    }

    private static string? Problem(PlayerJson player, Known known, bool listsStorages)
    {
        // A null where the record holds none never gets this far: the reader keeps the member's default, or leaves it out.
        if (player.Level < 0)
            return $"level {player.Level}";
        if (player.Dublon < 0)
            return $"{player.Dublon} doubloons";
        if (player.Name.Length > LongestName)
            return $"a name of {player.Name.Length} letters";
        // The name field takes no control character; a marking of the writing's direction it takes, as typed.
        if (player.Name.Any(char.IsControl))
            return "a name with a control character";
        if (player.CurrentExpirience < 0)
            return $"experience of {player.CurrentExpirience}";
        if (!Enum.IsDefined(player.RespawnType))
            return $"a way back numbered {(int)player.RespawnType}";
        if (
            !Finite(player.Position)
            || !float.IsFinite(player.CurrentExpirience)
            || !float.IsFinite(player.TotalPlayerTime)
            || !float.IsFinite(player.CurrentWorldTime)
        )
            return "a position, experience or clock that is no number";
        if (!Seconds(player.TotalPlayerTime) || !Seconds(player.CurrentWorldTime))
            return $"clocks at {player.TotalPlayerTime} and {player.CurrentWorldTime} seconds";
        foreach (var status in (Status[])[player.Health, player.Hunger, player.Thirst])
            if (
                status.Value < 0
                || status.Step < 0
                || !float.IsFinite(status.Timer)
                || !float.IsFinite(status.AdvTimer)
            )
                return $"a status of {status.Value} at step {status.Step} with timers {status.Timer} and {status.AdvTimer}";

        // Without learned recipes the game starts them afresh; with them, each needs its time.
        if (player.RecipeUids is { Count: > 0 } recipes && recipes.Count != player.RecipeTimers?.Count)
            return $"{recipes.Count} recipes with {player.RecipeTimers?.Count ?? 0} times";
        // A recipe is learned once: a second entry would hold a time that nothing reads.
        if (player.RecipeUids?.Count != player.RecipeUids?.Distinct().Count())
            return "a recipe learned twice";
        if (player.UidEntries.Length != player.Entries.Length)
            return $"{player.Entries.Length} station values for {player.UidEntries.Length} stations";
        // A station finds each of its values by the name before the station's own.
        foreach (var (uid, entry) in player.UidEntries.Zip(player.Entries))
            if (uid.Split('.')[0] != entry.Key)
                return $"a station value {entry.Key} under the name {uid}";
            else if (IsTime(entry.Key) && (entry.Value < 0 || entry.Value > LatestTicks))
                return $"a station time {entry.Key} at {entry.Value}";

        foreach (var item in player.SavedItems)
            if (!StartKit.UnnecessaryThing(item.Thing.Uid) && known.Stack(item.Thing.Uid, item.Amount) is { } wrong)
                return $"inherited {wrong}";

        return Storages(player.Containers, known, listsStorages);
    }

    private static string? Storages(List<StorageJson> storages, Known known, bool listsStorages)
    {
        var names = new HashSet<string>();
        foreach (var storage in storages)
        {
            if (storage.U.Length == 0)
                return "a storage without a name";
            // The second of a name would be loaded over the first, whose things would be gone.
            if (!names.Add(storage.U))
                return $"{storage.U} twice";
            var most = storage.U == PlayerStorages.Backpack.Uid ? known.LargestBackpack : MostCells;
            if (storage.C.Length > most)
                return $"{storage.U} with {storage.C.Length} cells";
            foreach (var cell in storage.C)
                if (
                    cell.U.Length > 0
                    && !ContainersFactory.RetiredItems.Contains(cell.U)
                    && known.Stack(ContainersFactory.Renamed(cell.U), cell.Q, cell.D) is { } wrong
                )
                    return $"{storage.U} holds {wrong}";
            if (Misplaced(storage, known) is { } misplaced)
                return misplaced;
        }

        if (listsStorages)
            foreach (
                var carried in (Storage.Settings[])
                    [PlayerStorages.Belt, PlayerStorages.Backpack, PlayerStorages.Equipment]
            )
                if (storages.Find(storage => storage.U == carried.Uid) is not { } storage)
                    return $"no {carried.Uid}";
                // The belt and the clothes have their cells for good, and the backpack only ever gains more.
                else if (storage.C.Length < carried.Size)
                    return $"{carried.Uid} with {storage.C.Length} cells";
        return null;
    }

    /// <summary>
    /// The belt and the clothes keep their sizes: a thing past them is cut away as the save loads. Each piece of
    /// clothing has its own place, where only it goes.
    /// </summary>
    private static string? Misplaced(StorageJson storage, Known known)
    {
        var size =
            storage.U == PlayerStorages.Belt.Uid ? PlayerStorages.Belt.Size
            : storage.U == PlayerStorages.Equipment.Uid ? PlayerStorages.Equipment.Size
            : int.MaxValue;
        for (var index = 0; index < storage.C.Length; index++)
        {
            var uid = ContainersFactory.Renamed(storage.C[index].U);
            if (uid.Length == 0 || ContainersFactory.RetiredItems.Contains(uid))
                continue;
            if (index >= size)
                return $"{storage.U} holds {uid} in its cell {index}, past its {size}";
            if (storage.U == PlayerStorages.Equipment.Uid && known.Items[uid].EquipmentSlot != index)
                return $"{storage.U} wears {uid} in the place of clothing {index}";
        }
        return null;
    }

    /// <param name="isMain">
    /// The sandbox asks the main game's raft whether a piece of which a raft has one stands, so its own may hold more.
    /// </param>
    private static string? Raft(Dictionary<string, string> entries, string key, Known known, bool isMain)
    {
        if (Read<BuilderJson>(entries, key, out var raft) is { } unreadable)
            return unreadable;
        if (raft is null)
            return Nothing(entries, key);
        // The last floor can never be taken away, so a raft of nothing was never written.
        if (raft.Sections is not { Count: > 0 } sections)
            return $"{key}: no pieces";

        var (floors, places, singles) = (0, new HashSet<(int, int, int, Air)>(), new HashSet<string>());
        foreach (var section in sections)
        {
            var element = Builder.Renamed(section.Element);
            var isKnown = known.Constructions.FindSafe(element, out var construction);
            if (!isKnown && !Builder.Unnecessary.Contains(element))
                return $"{key}: a piece {element}, which this version does not know";
            if (
                !Near(section.Position)
                || !Near(new(section.X, section.Y, section.Z))
                || section.Level < 0
                || (isKnown && section.Level > construction!.MaxLevel)
                || Math.Abs(section.Angle) > WidestAngle
                || !IsPlacement(section.Orientation)
            )
                return $"{key}: a piece {element} at {section.Position}, level {section.Level}, {section.Orientation}";
            if (!isKnown)
                continue;

            // A piece stands at its place on the grid: drawn more than a cell away, it widens whatever is measured by
            // the raft's size, the shark's ring among them, by as far.
            if (
                Vector3.Distance(section.Position, known.Grid.ToWorld(section.X, section.Y, section.Z))
                > known.Grid.Cell.Length()
            )
                return $"{key}: a piece {element} at {section.Position}, far from its place {section.X}, {section.Y}, {section.Z}";
            // A piece is only placed where none stands. The lottery box is put back wherever the raft lost it, as the
            // raft's loads have long done, so it may share a place.
            if (!places.Add((section.X, section.Y, section.Z, section.Orientation)) && element != LotteryBox)
                return $"{key}: two pieces at {section.X}, {section.Y}, {section.Z}, {section.Orientation}";
            if (isMain && known.Items.TryGetValue(element, out var item) && item.Single && !singles.Add(element))
                return $"{key}: two of {element}, of which a raft has one";
            floors += construction!.SectionType == SectionType.Ground ? 1 : 0;
        }
        // The last floor, like the first, can never be taken away.
        return floors == 0 ? $"{key}: no floor" : null;
    }

    /// <summary>
    /// The game writes the player and the raft as records, never as nothing: stored as "" or "null", one has been lost,
    /// and read as none it would start a new player or a new raft over the one played. Only a key never written is
    /// no record, as the raft's is for a new game closed before its first save.
    /// </summary>
    private static string? Nothing(Dictionary<string, string> entries, string key) =>
        entries.ContainsKey(key) ? $"{key}: a record of nothing" : null;

    /// <summary>The main raft is only ever saved with its player: without one, a new player's raft would go over it.</summary>
    private static string? Orphan(Dictionary<string, string> entries, string raftKey, string playerKey) =>
        entries.ContainsKey(raftKey) && !entries.ContainsKey(playerKey) ? $"{raftKey} without a player" : null;

    /// <summary>
    /// The game saves its player, its raft and its version together. Only a new game, as it wipes the old one, writes its
    /// player alone, marked as gone to a new game, until its scene first saves: a player who plays on without a raft has
    /// lost it, and a version without a player has lost them both. (A start that only shows the menu writes none of the
    /// three.)
    /// </summary>
    private static string? Unmoored(Dictionary<string, string> entries, string raftKey, string playerKey)
    {
        if (!entries.TryGetValue(playerKey, out var record))
            return entries.ContainsKey(SaveGameManager.VersionKey)
                ? $"{SaveGameManager.VersionKey} without a player"
                : null;
        return
            entries.ContainsKey(raftKey)
            || Json.Read<PlayerJson>(record) is { IsDie: true, RespawnType: RespawnType.NewGame }
            ? null
            : $"{playerKey} without {raftKey}";
    }

    private static string? Characteristics(Dictionary<string, string> entries, string key, Known known)
    {
        if (Read<CharacteristicSaveLoad.Saver>(entries, key, out var saved) is { } unreadable)
            return unreadable;
        foreach (var entry in saved?.Datas ?? [])
        {
            if (!known.Characteristics.TryGetValue(entry.Uid, out var row))
                return $"{key}: a characteristic {entry.Uid}, which this version does not know";
            // Below its lowest bound a value is in no state the game has, or in one the player never reached, as a
            // health below none that raises the alarm the moment the game starts. The highest bound grows with the
            // storages and the clothes, past the table's.
            if (!row.NotRange && (entry.Value < row.CommonRange.Min || entry.Value / HighestGrowth > Highest(row)))
                return $"{key}: {entry.Uid} at {entry.Value}";
        }
        return null;
    }

    /// <summary>A leg that begins or ends at no anchor of the sea map leaves the raft nowhere when it is sailed.</summary>
    private static string? Voyage(Dictionary<string, string> entries, Known known)
    {
        if (Read<Trip>(entries, TripManager.Key, out var trip) is { } unreadable)
            return unreadable;
        return trip is not null && !(known.Anchors.Contains(trip.Start) && known.Anchors.Contains(trip.Finish))
            ? $"{TripManager.Key}: {trip}"
            : null;
    }

    /// <summary>The raft lies at an anchor of the sea map, or the islands around it are nowhere to be found.</summary>
    private static string? Moored(Dictionary<string, string> entries, string key, Known known)
    {
        if (Read<PlayerPosition>(entries, key, out var position) is { } unreadable)
            return unreadable;
        return position is not null && (!known.Anchors.Contains(position.Anchor) || !Enum.IsDefined(position.State))
            ? $"{key}: {position}"
            : null;
    }

    /// <summary>Each quest is in one of the states it passes through.</summary>
    private static string? Quests(Dictionary<string, string> entries)
    {
        if (Read<QuestsJson>(entries, QuestManager.QuestProgressEntry, out var quests) is { } unreadable)
            return unreadable;
        foreach (var quest in quests?.Quests ?? [])
            if (!Enum.IsDefined(quest.S))
                return $"{QuestManager.QuestProgressEntry}: {quest.U} in state {(int)quest.S}";
            else if (Array.Find(quest.I, goal => goal.V is not (>= 0 and <= MostCount)) is { } goal)
                return $"{QuestManager.QuestProgressEntry}: {quest.U} counting {goal.K} from {goal.V}";
        return null;
    }

    /// <summary>The lesson's hand points at one of its steps, or at none.</summary>
    private static string? Lesson(Dictionary<string, string> entries)
    {
        var key = InteractableTutorialStepManager.SaveKey;
        if (Read<InteractableTutorialStepManager.Saved>(entries, key, out var lesson) is { } unreadable)
            return unreadable;
        return lesson is not null && (lesson.I < -1 || lesson.I >= lesson.L.Count)
            ? $"{key}: step {lesson.I} of {lesson.L.Count}"
            : null;
    }

    /// <summary>
    /// The islands' record holds the model of each island round the anchor, which the game always has: the load stops at
    /// one of nothing, and the islands after it are lost. One that does not read is drawn afresh, and told, as it was.
    /// </summary>
    private static string? Islands(Dictionary<string, string> entries, string key) =>
        Read<IslandsGenerator.IslandModels>(entries, key, out var islands) is null
        && islands?.Models.Contains(null) == true
            ? $"{key}: an island of nothing"
            : null;

    private static string? Count(Dictionary<string, string> entries, string key) =>
        entries.TryGetValue(key, out var text) && int.TryParse(text, out var count) && count < 0
            ? $"{key}: {count}"
            : null;

    /// <summary>A null record for an empty text, which the game reads as no record, as it does "null".</summary>
    private static string? Read<T>(Dictionary<string, string> entries, string key, out T? record)
        where T : class
    {
        record = null;
        if (!entries.TryGetValue(key, out var text) || text.Length == 0)
            return null;
        try
        {
            record = Json.Read<T>(text);
            return null;
        }
        catch (Exception wrong) when (wrong is JsonException or NotSupportedException or InvalidOperationException)
        {
            return $"{key} does not read as a record: {wrong.Message}";
        }
    }

    private static bool IsTime(string key) =>
        key.StartsWith(EntryKeys.Timestamp, StringComparison.Ordinal) || key == EntryKeys.Duration;

    /// <summary>Also false for one that is no number.</summary>
    private static bool Seconds(float clock) => clock is >= 0 and <= MostSeconds;

    private static int Highest(CharacteristicData row) =>
        Math.Max(row.CommonRange.Max, row.Intervals.Length == 0 ? 0 : row.Intervals.Max(interval => interval.Max));

    /// <summary>Also false for a point that is no number.</summary>
    private static bool Near(Vector3 point) =>
        MathF.Abs(point.X) <= FarthestPiece
        && MathF.Abs(point.Y) <= FarthestPiece
        && MathF.Abs(point.Z) <= FarthestPiece;

    private static bool Finite(Vector3 point) =>
        float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    /// <summary>One place or several of them, as a wall holds its four sides.</summary>
    private static bool IsPlacement(Air placement) =>
        placement > 0 && (placement & ~(Air)((int)Air.BottomRight * 2 - 1)) == 0;

    /// <param name="Anchors">Those of the sea map, and none, where a raft that has not set out stands.</param>
    private sealed record Known(
        Dictionary<string, Item> Items,
        Constructions Constructions,
        int LargestBackpack,
        Dictionary<string, CharacteristicData> Characteristics,
        HashSet<int> Anchors,
        Coordinates.Settings Grid
    )
    {
        public string? Stack(string uid, int count, int durability = 0) =>
            !Items.TryGetValue(uid, out var item) ? $"an item {uid}, which this version does not know"
            : count < 1 || count > Math.Max(item.StackSize, 1) ? $"{count} {uid} in a stack of {item.StackSize}"
            : durability < 0 ? $"{uid} worn to {durability}"
            : null;
    }
}
