/*
 * Checks how typed values pass through a data service that also gives them out as text, and how
 * DataManager commits a snapshot of the save and loads it again. The tests use MockDataService and
 * the same few keys throughout. Where the stored form matters, a test writes or reads the key as a
 * string and goes through the typed getters for the rest.
 */
using System.Globalization;
using Brimora.Persistence;
using Brimora.Persistence.Cloud;
using Brimora.Timestamps;
using Engine.Storage;

namespace Framework.Tests.Persistence;

public sealed class DataServiceTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly IDataService _data = new MockDataService();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_default_serves_only_a_missing_key_and_a_record_also_an_empty_one()
    {
        var fallback = new SaveGame();
        Assert.Equal((7, 0.5f, true), (_data.GetInt("k", 7), _data.GetFloat("k", 0.5f), _data.GetBool("k", true)));

        _data.SetString("k", "");

        // The key is present now, so the numbers read its empty text as zero and the defaults are
        // passed over. Only the record still gives its fallback.
        Assert.Equal((0, 0f, false), (_data.GetInt("k", 7), _data.GetFloat("k", 0.5f), _data.GetBool("k", true)));
        Assert.Same(fallback, _data.GetObject("k", fallback));
    }

    /// <summary>Then stored as it was read, so that the save holds it no more; a record read as none goes.</summary>
    [Fact]
    public void Text_that_is_no_number_or_no_such_record_reads_as_missing_with_a_warning_and_is_mended()
    {
        var warnings = new List<string>();
        Log.Written += entry => warnings.Add(entry.Message);
        var fallback = new SaveGame();
        (string, Func<object?>, object?, string?)[] reads =
        [
            // Not 0: an unreadable count gives the caller's default, as the other numbers do, once its loss is told.
            ("shark", () => _data.GetLong("k", 9), 9L, "9"),
            ("shark", () => _data.GetBool("k", true), false, "0"),
            ("shark", () => _data.GetInt("k", 7), 7, "7"),
            ("shark", () => _data.GetFloat("k", 0.5f), 0.5f, "0.5"),
            ("[1, 2]", () => _data.GetObject("k", fallback), fallback, Json.Write(fallback)),
            ("[1, 2]", () => _data.GetObject<SaveGame>("k"), null, null),
        ];

        foreach (var (stored, read, value, mended) in reads)
        {
            // The bad text is written again for each read, because the read before has mended the
            // key. A mended value of null means that the key is gone.
            _data.SetString("k", stored);
            Assert.Equal(value, read());
            Assert.Equal(mended, _data.Has("k") ? _data.GetString("k") : null);
        }
        Assert.Equal(6, warnings.Count(line => line.Contains("The saved k cannot be read")));
    }

    [Fact]
    public void Floats_survive_a_change_of_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        _data.SetFloat("new", 0.75f);
        // The culture is put back before the reads, so the value written under a decimal comma is
        // read under another culture. It must be stored with a point, yet a text with a comma is
        // still understood.
        CultureInfo.CurrentCulture = culture;
        _data.SetString("old", "0,75");

        Assert.Equal(("0.75", 0.75f, 0.75f), (_data.GetString("new"), _data.GetFloat("new"), _data.GetFloat("old")));
    }

    [Fact]
    public void A_committed_snapshot_is_loaded_again()
    {
        var sources = new Sources();
        var saves = new SaveGameService(sources, sources, sources);
        var manager = new DataManager(saves, sources, _data);
        saves.Transaction((int)TransactionCurrency.Gift, "Plank", price: 0, amount: 3);

        manager.Commit();

        // Load builds its own objects, so the snapshots are compared by their contents and not by
        // reference.
        Assert.Equivalent(saves.BuildSnapshot(), manager.Load());
        Assert.Equal(123, Assert.Single(manager.Load()!.Transactions).Timestamp);
    }

    /// <summary>
    /// Gives fixed answers for the services that the save asks, so that snapshots built at
    /// different moments agree. The timestamp of 123 is the one the loaded transaction must carry.
    /// </summary>
    private sealed class Sources : IPocket, ITimestamp, IGameSettings, ISaveGameTypeChecker
    {
        public bool IsValid => true;

        public void Refresh() { }

        public void Refresh(float delay) { }

        public int Currency => 40;
        public long Timestamp => 123;
        public float Music => 0.5f;
        public float Sound => 1;
        public string CurrentLanguage => "de";
        public bool HasCloudVersion => false;
        public bool HasOldVersion => false;
        public bool HasSavedVersion => true;
        public bool FirstRun => false;
    }
}
