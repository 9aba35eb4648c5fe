namespace Driftwake.Hud;

public static class NumberLabels
{
    /// <summary>For a number that is set every frame: a new string is made only when it has changed.</summary>
    public static void SetNumber(this Label label, int number, string prefix = "")
    {
        Span<char> text = stackalloc char[32];
        text.TryWrite($"{prefix}{number}", out var length);
        if (!text[..length].SequenceEqual(label.Text))
            label.Text = new(text[..length]);
    }
}
