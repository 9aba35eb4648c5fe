using System.Text.Json.Serialization;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class JsonTests
{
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
        Assert.Equal(Text, Json.Write(Json.Read<Record>(Text)));
    }

    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        var record = Json.Read<Record>("""{"Gone":[1],"Day":1}""")!;

        Assert.Equal((7L, DayOfWeek.Monday), (record.Ticks, record.Day));
        Assert.Null(record.Spots);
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

        public void OnDeserialized() => Lookup = _keys.ToDictionary(key => key, _ => 1);
    }
}
