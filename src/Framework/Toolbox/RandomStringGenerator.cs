/*
 * Draws each character on its own from the alphabet that the caller passes, so characters may
 * repeat; a negative length throws.
 */
namespace Brimora.Toolbox;

public static class RandomStringGenerator
{
    public const string ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcedfghijklmnopqrstuvwxyz";
    public const string KEYBOARD_ALPHABET = ALPHABET + "1234567890-=!@#$%^&*(){}";
    public const string FILE_ALPHABET = ALPHABET + "1234567890-_";

    public static string Get(int length, string alphabet) =>
        new([.. Enumerable.Range(0, length).Select(_ => alphabet[Rng.Range(0, alphabet.Length)])]);
}
