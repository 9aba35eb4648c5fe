namespace Driftwake.Shell.Store;

/// <summary>The store's answer. Only <see cref="Ok"/> grants anything.</summary>
public enum Response
{
    Ok,
    Deferred,
    NotValid,
    Failed,
    InternetConnectionError,
    InternalError,
}
