using Brimora.Persistence;
using Brimora.Stepping;
using Driftwake.Raft.Daylight;
using Driftwake.Shell.Save;

namespace Driftwake.Hud.Days;

/// <summary>Counts the days survived.</summary>
public sealed class DaysManager(DaysView panel, Sun sun, IDataService dataService) : HudPanel("Days", panel), IStepable
{
    public const string SAVE_KEY = "days.in.game";

    private float _lastState;
    private int _day;

    public bool IsPaused { get; set; }

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        Load();
        panel.SetDays(_day);
    }

    public void Step()
    {
        var state = sun.State;
        panel.RotateSun(state);
        if (_lastState > state)
        {
            panel.SetDays(++_day);
            Save();
        }
        _lastState = state;
    }

    public void Load() => _day = dataService.GetInt(SAVE_KEY, 1);

    public void Save()
    {
        // The count is the main game's, kept beside its raft: days spent in the sandbox would add to it.
        if (SaveGameManager.SandboxEnabled)
            return;
        dataService.SetInt(SAVE_KEY, _day);
        dataService.Save();
    }
}
