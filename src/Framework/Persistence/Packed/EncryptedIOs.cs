using System.Text;

namespace Brimora.Persistence.Packed;

/// <summary>A packed store whose keys and values are masked with a repeating password. That deters only a casual look.</summary>
public class EncryptedIOs(string password, IDataService service) : PackedDataService(Key, service)
{
    /// <summary>The name of the entry in the other store. It is no secret.</summary>
    public const string Key = "Qm7RtaVz03kPwLhE";

    private readonly byte[] _password = password is ""
        ? throw new ArgumentException("The password must not be empty.", nameof(password))
        : Encoding.UTF8.GetBytes(password);

    protected override byte[] Mask(byte[] bytes) =>
        [.. bytes.Select((each, i) => (byte)(each ^ _password[i % _password.Length]))];
}
