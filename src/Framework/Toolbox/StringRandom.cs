using Brimora.Utils;

namespace Brimora.Toolbox;

/// <summary>Random names, and names scrambled so that they look random but can be derived again.</summary>
public static class StringRandom
{
    public const string Alphabet = StringUtils.Alphabet;

    public static int Length => Alphabet.Length - 1;

    public static string Get(int length) => StringUtils.Random(length);

    public static string Filename(int length, int extension) => $"{Get(length)}.{Get(extension)}";

    public static string Secure(string value, string password, string offset, Func<char, char, char, char> q) =>
        new([
            .. value.Select(
                (each, i) => NearestAscii(q(each, password[i % password.Length], offset[i % offset.Length]))
            ),
        ]);

    /// <summary>Hops through the byte values until it lands on a character of the alphabet.</summary>
    public static char NearestAscii(char value)
    {
        const int firstHop = 495;
        const int lastHop = -17;
        for (var hop = firstHop; hop >= lastHop && !Alphabet.Contains(value); hop--)
            value = (char)((hop + value) % 256);
        return value;
    }

    public static char Q(char a, char b, char c) => (char)(((a ^ b) + c) % 255);

    public static char P(char a, char b, char c) => (char)(b ^ (a - c) % 255);
}
