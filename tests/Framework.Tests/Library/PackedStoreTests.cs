/*
 * Puts three stores through the same IDataService calls: saved values must outlive a restart and a
 * damaged text, and another password must not reveal them. Open builds a store by type name over a
 * MockDataService, whose text lands in _options.Storage and so passes from the first host to the
 * second.
 */
using Brimora.Persistence;
using Brimora.Persistence.Packed;

namespace Framework.Tests.Library;

public sealed class PackedStoreTests
{
    private readonly HostOptions _options = new();

    [Theory]
    [InlineData(nameof(DictionaryDataService))]
    [InlineData(nameof(EncryptedIOs))]
    [InlineData(nameof(Encrypted))]
    public void What_was_saved_is_there_after_a_restart_and_a_damaged_text_changes_nothing(string kind)
    {
        using (new TestHost(_options))
        {
            var first = Open(kind);
            // The values would betray a lossy format: a letter outside ASCII, a negative number, a
            // long no double holds exactly, and 0.1f.
            first.SetString("name", "海");
            first.SetInt("int", -5);
            first.SetLong("long", long.MaxValue);
            first.SetFloat("float", 0.1f);
            first.SetBool("bool", true);
            first.SetObject("record", new Vector2(1, 2));
            first.Save();
        }

        using var host = new TestHost(_options);
        var store = Open(kind);
        store.Load();
        // Everything lies under a single storage key, which is overwritten after a good Load. The
        // second Load must log one error and keep the values already in memory.
        new MockDataService().SetString(Assert.Single(_options.Storage.Read()).Key, "AAAA");
        store.Load();

        Assert.Single(host.TakeErrors());
        Assert.Equal(
            ("海", -5, long.MaxValue, 0.1f, true, new Vector2(1, 2)),
            (
                store.GetString("name"),
                store.GetInt("int"),
                store.GetLong("long"),
                store.GetFloat("float"),
                store.GetBool("bool"),
                store.GetObject<Vector2>("record")
            )
        );
        // A missing int reads as int.MinValue unless the caller gives a default.
        Assert.Equal((int.MinValue, 7), (store.GetInt("missing"), store.GetInt("missing", 7)));
    }

    [Fact]
    public void Another_password_finds_nothing()
    {
        using var host = new TestHost();
        var store = Open(nameof(EncryptedIOs));
        store.SetInt("coins", 3);
        store.Save();

        var other = Open(nameof(EncryptedIOs), password: "other");
        other.Load();

        Assert.False(other.Has("coins"));
    }

    /// <summary>
    /// The password plays no part for DictionaryDataService, and any name other than the first two
    /// gives Encrypted.
    /// </summary>
    private static IDataService Open(string kind, string password = "kelp") =>
        kind switch
        {
            nameof(DictionaryDataService) => new DictionaryDataService("packed", new MockDataService()),
            nameof(EncryptedIOs) => new EncryptedIOs(password, new MockDataService()),
            _ => new Encrypted(password, new string('k', 32), new string('v', 16), new MockDataService()),
        };
}
