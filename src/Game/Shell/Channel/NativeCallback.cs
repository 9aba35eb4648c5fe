namespace Driftwake.Shell.Channel;

/// <summary>Turns a channel's numbered answers into ad states.</summary>
public sealed class NativeCallback
{
    private Action<AdState>? _callbackAction;

    public void setListener(Action<AdState>? callback) => _callbackAction = callback;

    public void onResult(int adState)
    {
        if (Enum.IsDefined((AdState)adState))
            _callbackAction?.Invoke((AdState)adState);
    }
}
