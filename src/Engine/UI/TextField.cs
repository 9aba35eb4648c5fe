/*
 * Holds the typed text as a list of runes with a caret index into it, and rebuilds the label's
 * string from that list after an edit. Focus ends the edit of whichever field holds Ui.Focused
 * before taking its place. ReadKeys then turns the current input into inserts, removals and caret
 * moves, until Unfocus hides the caret and raises EditEnded.
 */
using System.Text;
using Engine.Controls;

namespace Engine.UI;

/// <summary>One line of text that the player types. Enter, Escape or a press elsewhere ends the edit.</summary>
public class TextField : Box, IPointerDownHandler
{
    private const float BlinkSeconds = 1;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.04f;

    private readonly List<Rune> _characters = [];
    private int _caret;
    private float _editedAt;
    /// <summary>
    /// One time for all repeating keys, set anew by whichever key acted last.
    /// </summary>
    private float _repeatsAt;

    public TextField()
    {
        (Color, Radius, Padding, MinWidth) = (Color.Black.WithAlpha(0.4f), 8, (12, 8), 160);
        Label.Holding(Caret.Wide(2).Floating(Anchor.LeftEdge).Hidden());
        this.Holding(new Widget(Placeholder, Label.Floating(Anchor.Fill)) { Name = "Line", Clips = true });
        Add(
            new Switched(shown =>
            {
                if (!shown)
                    Unfocus();
            })
        );
    }

    /// <summary>Raised whoever changed the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public Label Label { get; } = new() { IsRich = false, Wraps = false };

    /// <summary>Shows while there is no text.</summary>
    public Label Placeholder { get; } =
        new()
        {
            Name = "Placeholder",
            Wraps = false,
            Tint = Color.White.WithAlpha(0.45f),
        };

    public Box Caret { get; } = new() { Name = "Caret" };

    /// <summary>In characters.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value == Text)
                return;
            // The label keeps the old text until Show, which compares against it and so raises
            // Changed once for the whole replacement.
            _characters.Clear();
            _caret = 0;
            Insert(value);
        }
    }

    public bool IsFocused => Ui.Focused == this;

    public void Focus()
    {
        if (IsFocused)
            return;
        Ui.Focused?.Unfocus();
        (Ui.Focused, Caret.IsActive) = (this, true);
        MoveCaret(_characters.Count);
    }

    public void Unfocus()
    {
        // The caret's active state marks an open edit, so a second call raises no second
        // EditEnded.
        if (!Caret.IsActive)
            return;
        (Ui.Focused, Caret.IsActive, Label.Offset) = (null, false, Vector2.Zero);
        EditEnded?.Invoke(Text);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        // Taken before Focus, which puts the caret at the end and may shift the label under the
        // pointer.
        var x = Label.ScreenToLocal(pointer.Position).X - Label.Frame.Min.X;
        Focus();
        // Picks the nearest gap between characters: with gaps at 0, 10 and 20, a press at 14 gives
        // index 1.
        MoveCaret(Enumerable.Range(0, _characters.Count + 1).MinBy(index => MathF.Abs(WidthOf(index) - x)));
    }

    internal void ReadKeys()
    {
        if (Input.Typed != "")
            Insert(Input.Typed);
        if (Repeats(Key.Backspace) && _caret > 0)
            Remove(_caret - 1);
        if (Repeats(Key.Delete) && _caret < _characters.Count)
            Remove(_caret);
        if (Repeats(Key.Left))
            MoveCaret(_caret - 1);
        if (Repeats(Key.Right))
            MoveCaret(_caret + 1);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        if (Input.WasPressed(Key.End))
            MoveCaret(_characters.Count);

        // Counts from the last caret move, so the caret stays visible for the first half second
        // after it.
        Caret.Opacity = (Time.Now - _editedAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
        if (Input.WasPressed(Key.Enter) || Input.ConsumeRelease(Key.Escape) || !IsActiveInHierarchy)
            Unfocus();
    }

    private bool Repeats(Key key)
    {
        // A press acts at once, the next repeat comes 0.4 s later, then one per 0.04 s at most.
        if (!Input.WasPressed(key) && !(Input.IsHeld(key) && Time.Now >= _repeatsAt))
            return false;
        _repeatsAt = Time.Now + (Input.WasPressed(key) ? RepeatDelay : RepeatInterval);
        return true;
    }

    private void Insert(string text)
    {
        // Control characters, line breaks among them, and whatever exceeds MaxLength are dropped
        // silently.
        foreach (var character in text.EnumerateRunes())
            if (_characters.Count < MaxLength && !Rune.IsControl(character))
                _characters.Insert(_caret++, character);
        Show();
    }

    private void Remove(int index)
    {
        // Backspace passes the place before the caret, so the caret steps back; Delete passes the
        // caret's own, so it stays.
        _characters.RemoveAt(_caret = index);
        Show();
    }

    private void Show()
    {
        var before = Text;
        Label.Text = string.Concat(_characters);
        Placeholder.Opacity = Text == "" ? 1 : 0;
        if (Caret.IsActive)
            MoveCaret(_caret);
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void MoveCaret(int index)
    {
        (_caret, _editedAt) = (Math.Clamp(index, 0, _characters.Count), Time.Now);
        var x = WidthOf(_caret);
        Caret.Offset = new(x, 0);
        // Shifts long text left to keep the caret in view: 100 wide, caret 2 wide at 130, gives
        // -32; at 50 it gives 0.
        Label.Offset = new(MathF.Min(Label.Size.X - Caret.Size.X - x, 0), 0);
    }

    private float WidthOf(int count)
    {
        var width = 0f;
        // Relies on the label's block having one letter per rune, in the same order.
        foreach (var letter in Label.Block.Letters[..count])
            width += letter.Advance;
        return width;
    }
}
