/*
 * Read-only views of currency, sound and language settings, and save-game state, so that readers
 * need no concrete source.
 */
namespace Brimora.Persistence.Cloud;

public interface IPocket
{
    int Currency { get; }
}

public interface IGameSettings
{
    float Music { get; }
    float Sound { get; }
    string CurrentLanguage { get; }
}

public interface ISaveGameTypeChecker
{
    bool HasCloudVersion { get; }
    bool HasOldVersion { get; }
    bool HasSavedVersion { get; }
    bool FirstRun { get; }
}
