using System.Security.Cryptography;
using System.Text;

namespace Brimora.Persistence.Packed;

/// <summary>A masked store whose whole text is also enciphered with AES-256 in CBC mode.</summary>
/// <param name="key">32 bytes as UTF-8.</param>
/// <param name="iv">16 bytes as UTF-8.</param>
public sealed class Encrypted(string password, string key, string iv, IDataService service)
    : EncryptedIOs(password, service)
{
    private const int KeyBytes = 32;

    private readonly byte[] _key = Encoding.UTF8.GetBytes(key) is { Length: KeyBytes } bytes
        ? bytes
        : throw new ArgumentException($"The key must be {KeyBytes} bytes long.", nameof(key));

    private readonly byte[] _iv = Encoding.UTF8.GetBytes(iv);

    /// <summary>Then reads its own entry back.</summary>
    public override void Save()
    {
        base.Save();
        Load();
    }

    protected override byte[] Seal(byte[] plain) => WithCipher(aes => aes.EncryptCbc(plain, _iv));

    protected override byte[] Unseal(byte[] hidden) => WithCipher(aes => aes.DecryptCbc(hidden, _iv));

    private byte[] WithCipher(Func<Aes, byte[]> run)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        return run(aes);
    }
}
