/*
 * Pins down how Json writes a record and reads one back, first against one literal text in both
 * directions, then against input with missing, unknown or null members. The nested private classes
 * serve as the records. Record inherits a saved private field from Named and uses its two hooks to
 * carry Lookup through the text as the list _keys.
 */
using System.Text.Json.Serialization;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The inherited _uid comes first, then the public fields as declared, then the private _keys;
    /// Lookup has no entry of its own. An enum is written as its number, so Friday is 5.
    /// </summary>
    private const string Text =
        """{"_uid":"isle","Ticks":9223372036854775807,"Day":5,"Spots":[{"x":1,"y":2.5,"z":3}],"Cells":[{"Count":2}],"Limit":4,"_keys":["a"]}""";

    [Fact]
    public void A_record_is_its_fields_in_order_and_reads_back_the_same()
    {
        var record = new Record
        {
            Ticks = long.MaxValue,
            Day = DayOfWeek.Friday,
            Spots = [new(1, 2.5f, 3)],
            Cells = [new(2)],
            Limit = 4,
        };
        record.Uid = "isle";
        record.Lookup["a"] = 1;

        Assert.Equal(Text, Json.Write(record));
        // Reading fills Lookup from _keys and writing rebuilds _keys from Lookup, so the same text
        // comes out only if both hooks ran.
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        var record = Json.Read<Record>("""{"Gone":[1],"Day":1}""")!;

        Assert.Equal((7L, DayOfWeek.Monday), (record.Ticks, record.Day));
        Assert.Null(record.Spots);
    }

    /// <summary>A damaged save's nulls, where the game would trip over them at every load; where a null may be, it stays.</summary>
    [Fact]
    public void A_null_where_the_record_holds_none_keeps_the_default_and_leaves_its_list()
    {
        var record = Json.Read<Holder>(
            """{"Name":null,"Cells":[null,{"Count":2},null],"Row":[{"Count":3},null],"Notes":[null,"a"],"Spare":null}"""
        )!;
        var emptied = Json.Read<Holder>("""{"Cells":null,"Row":null}""")!;

        Assert.Equal("raft", record.Name);
        Assert.Equal([2], record.Cells.Select(cell => cell.Count));
        Assert.Equal([3], record.Row.Select(cell => cell.Count));
        Assert.Equal([null, "a"], record.Notes);
        Assert.Null(record.Spare);
        // A null in place of a whole list leaves the initializer's value: one cell in Cells, the
        // empty array in Row.
        Assert.Equal((1, 0), (emptied.Cells.Count, emptied.Row.Length));
        // The private members that a record unpacks itself from are kept the same way.
        Assert.Empty(Json.Read<Record>("""{"_keys":null,"_uid":null}""")!.Lookup);
    }

    private sealed class Holder
    {
        public string Name = "raft";
        public List<Cell> Cells = [new(1)];
        public Cell[] Row = [];
        public List<string?> Notes = [];
        public Cell? Spare = new(1);
    }

    private class Named
    {
        [Saved]
        private string _uid = "";

        public string Uid
        {
            get => _uid;
            set => _uid = value;
        }
    }

    private sealed class Cell(int count)
    {
        public int Count = count;
    }

    private sealed class Record : Named, IJsonOnSerializing, IJsonOnDeserialized
    {
        public long Ticks = 7;
        public DayOfWeek Day;
        public List<Vector3>? Spots;
        public Cell[] Cells = [];
        public int? Limit;
        public Dictionary<string, int> Lookup = [];

        [Saved]
        private List<string> _keys = [];

        public void OnSerializing() => _keys = [.. Lookup.Keys];

        /// <summary>
        /// A null _keys would throw here, so the reader has to keep the empty default. The values
        /// are not in the text and come back as 1.
        /// </summary>
        public void OnDeserialized() => Lookup = _keys.ToDictionary(key => key, _ => 1);
    }
}
