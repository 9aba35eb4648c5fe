namespace Brimora.Utils;

public static class StringUtils
{
    /// <summary>Letters and digits, without three that are easily misread.</summary>
    public const string Alphabet = "abcdefghijkmnopqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ0123456789";

    /// <summary>The alphabet's last character is never drawn.</summary>
    public static string Random(int length) =>
        new([.. Enumerable.Range(0, length).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length - 1)])]);
}
