/*
 * Reads small YAML texts into private row types and checks both the values and the wording of the
 * errors, which begin with the file name and usually the line. Read does the work for all tests:
 * it parses the text, fills a new Table and lets a TableException through. References between rows
 * are gathered in _names and judged only when TableName.Problems is called, so an unknown name
 * does not fail the reading itself.
 */
using Engine.Data;

namespace Engine.Tests.Data;

public sealed class TableReaderTests
{
    private readonly List<TableName> _names = [];

    [Fact]
    public void Rows_are_read_in_long_and_short_form_and_their_references_are_checked()
    {
        var table = Read(
            """
            Rows:
              - { Uid: Plank, Tint: "#ff0000", Offset: [0, 1.5, 0], Day: Friday }
              - Uid: Rope
                Needs: [[Plank, 3], { Item: Leaf }]
            """
        );

        Assert.Equal(
            (new Color(1, 0, 0), new Vector3(0, 1.5f, 0), DayOfWeek.Friday),
            (table.Rows[0].Tint, table.Rows[0].Offset, table.Rows[0].Day)
        );
        // The short form fills Need's parameters in order; the long form leaves Amount at its
        // default of 1.
        Assert.Equal([new("Plank", 3), new Need("Leaf")], table.Rows[1].Needs);
        // Leaf is used on the fourth line of the text and defined nowhere, while Plank is defined
        // by the first row's Uid.
        Assert.Equal(["rows.yaml:4: there is no Item \"Leaf\""], TableName.Problems(_names, _ => false));
    }

    [Theory]
    [InlineData("{ Uid: A, Tnit: 1 }", "Row has no field \"Tnit\"")]
    [InlineData("{ Uid: A, Day: Someday }", "\"Someday\" is not a valid DayOfWeek")]
    [InlineData("{ Uid: A, Needs: [[A, 1, 2]] }", "a Need cannot be made of 3 values")]
    [InlineData("{ Day: Friday }", "\"Uid\" is missing")]
    [InlineData("{ Uid: A, Uid: B }", "Duplicate key")]
    [InlineData("{ Uid: A, Day: Friday, day: Monday }", "Row has the field \"day\" twice: \"Day\" sets it too")]
    [InlineData("{ Uid: A, Needs: [[A, 1]], _needs: [] }", "Row has the field \"_needs\" twice")]
    public void A_mistake_names_its_file_and_line(string row, string problem) =>
        Assert.StartsWith(
            $"rows.yaml:2: {problem}",
            Assert.Throws<TableException>(() => Read($"Rows:\n  - {row}")).Message
        );

    /// <summary>A game missing some of its numbers cannot go on, so the failure ends the run even inside a callback.</summary>
    [Theory]
    [InlineData("Rows:\n  - Uid: [unclosed\n    Day: 1,5\n", "rows.yaml: is not YAML")]
    [InlineData("Rows:\n  - { Uid: A, Tnit: 1 }", "rows.yaml:2: Row has no field")]
    public void A_table_that_cannot_be_read_names_its_file_and_no_guard_swallows_it(string yaml, string problem)
    {
        var failure = Assert.Throws<TableException>(() => Log.Guard(() => Read(yaml)));

        Assert.StartsWith(problem, failure.Message);
    }

    /// <summary>A few kilobytes of repeats of repeats stop the start with the file named, where reading them took for ever.</summary>
    [Fact]
    public void A_table_that_repeats_its_parts_past_all_bounds_names_its_file()
    {
        // 1001 rows of 2000 needs with two values each come to over four million values, from
        // about 25 kilobytes of text.
        var needs = string.Join(", ", Enumerable.Repeat("[A, 1]", 2_000));
        var rows = string.Concat(Enumerable.Repeat("\n  - *row", 1_000));

        var failure = Assert.Throws<TableException>(() =>
            Read($"Rows:\n  - &row {{ Uid: A, Needs: [{needs}] }}{rows}")
        );

        Assert.Matches(@"^rows\.yaml:\d+: holds more than a million values", failure.Message);
    }

    /// <summary>Nested two hundred thousand deep, a text overflowed the stack and ended the process without a word.</summary>
    [Theory]
    [InlineData("[", "]", 200_000)]
    [InlineData("{a: ", "}", 200_000)]
    [InlineData("- ", "", 65)]
    public void A_text_nested_past_all_bounds_names_its_file_and_line(string open, string close, int depth)
    {
        var yaml =
            "Rows:\n  "
            + string.Concat(Enumerable.Repeat(open, depth))
            + "x"
            + string.Concat(Enumerable.Repeat(close, depth));

        var failure = Assert.Throws<TableException>(() => Read(yaml));

        Assert.StartsWith("rows.yaml:2: nests deeper than 64 levels", failure.Message);
    }

    private Table Read(string yaml)
    {
        var (reader, table) = (new TableReader("rows.yaml", _names), new Table());
        reader.Fill(table, reader.Parse(yaml));
        return table;
    }

    /// <summary>
    /// A record, so that Assert.Equal compares needs by value. The order of its parameters is the
    /// order of the short form.
    /// </summary>
    private sealed record Need([RefersTo("Item")] string Item, int Amount = 1);

    private sealed class Row
    {
        [Defines("Item")]
        public required string Uid { get; init; }
        public Color Tint { get; init; }
        public Vector3 Offset { get; init; }
        public DayOfWeek Day { get; init; }
        public Need[] Needs { get; init; } = [];
    }

    private sealed class Table
    {
        /// <summary>
        /// Rows has no setter, so what is read under that key has to arrive in this list.
        /// </summary>
        private readonly List<Row> _rows = [];

        public IReadOnlyList<Row> Rows => _rows;
    }
}
