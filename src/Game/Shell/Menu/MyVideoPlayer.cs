using Brimora.Persistence;

namespace Driftwake.Shell.Menu;

public sealed class MyVideoPlayer : Component
{
    public const string SAVE_KEY = "my.video.showed";

    [Inject]
    private readonly IDataService _dataService = null!;

    public void ShowVideo(Action? onEnd)
    {
        _dataService.SetInt(SAVE_KEY, 1);
        _dataService.Save();
        onEnd?.Invoke();
    }
}
