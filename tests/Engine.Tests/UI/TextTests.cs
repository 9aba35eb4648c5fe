/*
 * Checks how text is broken into lines, how tags are read, how text that does not fit is reported,
 * and how a text field edits. Widths are taken from the PreferredWidth of other labels and not
 * written as numbers, so the cases do not depend on the measures of a font. Most tests ask a Label
 * directly; line breaks are read from a TextBlock, colours and sizes from the draw list.
 */
using Engine.Controls;
using Engine.UI;
using Engine.UI.Drawing;
using Engine.UI.Typography;

namespace Engine.Tests.UI;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Spaces and line feeds stay at the end of the line they close. A Chinese full stop may not
    /// begin a line, so the character before it moves down too. A short last word takes its
    /// neighbour along: "is it" and not "it" alone.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two t", "one two |three")]
    [InlineData("one\n\ntwo", "one two", "one\n|\n|two")]
    [InlineData("sea-going raft", "sea-goin", "sea-|going |raft")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("木筏漂在海上", "木筏漂在", "木筏漂在|海上")]
    [InlineData("木筏漂流。海上", "木筏漂流", "木筏漂|流。海上")]
    [InlineData("一二三四五六七八九十吃。", "一二三四五六七八九十", "一二三四五六七八|九十吃。")]
    [InlineData(
        "the raft is a home to us now, and so is it",
        "the raft is a home to us now, and so is",
        "the raft is a home to us now, and so |is it"
    )]
    [InlineData(
        "the barrel of the rain catcher is full.",
        "the barrel of the rain catcher is",
        "the barrel of the rain catcher |is full."
    )]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        var block = new TextBlock();
        // The size must match the default of the label that gives the width, which is 18.
        block.Parse(text, 18, bold: false);
        block.Set(new Label(asWideAs).PreferredWidth);

        // Letters with the same pen height form a line, and GroupBy keeps the groups in reading
        // order.
        var rows = block.Letters.ToArray().GroupBy(letter => block.PenOf(letter, default, Align.Start, Align.Start).Y);

        Assert.Equal(
            lines,
            string.Join('|', rows.Select(row => string.Concat(row.Select(letter => letter.Character))))
        );
    }

    [Fact]
    public void Tags_nest_and_anything_else_stays_as_text()
    {
        var label = new Label("<size=30><color=#ff000080>a<color=white>b</color>c</color></size>d</b> <3 <x>");
        Show(label);
        var drawn = new DrawList();
        drawn.Refill();

        var red = Color.Hex(0xff0000, 128 / 255f);
        // A closing tag without an opening one vanishes, while an unknown tag stays as text.
        Assert.Equal("abcd <3 <x>", label.PlainText);
        Assert.Equal(
            [(red, 30), (Color.White, 30), (red, 30), (Color.White, 18)],
            drawn.Commands[..4].ToArray().Select(glyph => (glyph.Color, MathF.Round(glyph.Rect.Height)))
        );
    }

    [Theory]
    [InlineData("Raftbuildingsuppliesandmore full.", "full.")]
    [InlineData("Raftbuildingsupplies and more full.", null)]
    public void A_word_left_alone_on_the_last_line_is_told_when_no_break_can_mend_it(string text, string? stranded)
    {
        var label = new Label(text);
        // The long word fills the first line by itself, so nothing can move down to join "full.";
        // in the second case "more" can.
        Show(label.Sized(new Label("Raftbuildingsuppliesandmore").PreferredWidth, 200));

        Assert.Equal(stranded, label.StrandedLine);
    }

    [Fact]
    public void Text_that_does_not_fit_says_so_unless_it_can_shrink_enough()
    {
        var label = new Label("Purifier", 24);
        Show(label.Sized(label.PreferredWidth * 0.7f, 100));
        Assert.True(label.Overflows);

        // The width is 0.7 of what size 24 needs, which calls for about 16.8: a minimum of 20 is
        // too large, 14 is enough.
        label.MinFontSize = 20;
        Assert.True(label.Overflows);

        label.MinFontSize = 14;
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        Assert.False(new Label("Raft\nПлот").LacksGlyphs);
        Assert.True(new Label("Raft \U0010fff0").LacksGlyphs);
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var label = new Label("Needs some <link=Rope>rope</link>").At(Anchor.Center);
        Show(label);

        Assert.Equal("Rope", label.LinkAt(label.ScreenRect.Max - new Vector2(8)));
        Assert.Null(label.LinkAt(label.ScreenRect.Min + new Vector2(8)));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_up_to_its_limit_and_keeps_the_escape_that_ends_it()
    {
        var field = new TextField { MaxLength = 6, Text = "<b>" }.At(Anchor.Center);
        List<string> ended = [];
        field.EditEnded += ended.Add;
        Show(field);

        Click(field);
        Tap(Key.Left);
        // The field has room for three more, so 木, 😀 and x go in before the ">". The two deletions
        // then take x and the whole emoji, which counts as one character.
        Input.Feed.Typed = "木😀xyz";
        Tap(Key.Backspace);
        Tap(Key.Backspace);
        Assert.True(Ui.IsTyping);
        Tap(Key.Escape);

        // The Escape that ended the editing is hidden from the rest of the input.
        Assert.False(Input.WasReleased(Key.Escape) || Ui.IsTyping);
        Assert.Equal(["<b木>"], ended);

        field.Focus();
        field.IsActive = false;
        Assert.False(Ui.IsTyping);
    }
}
