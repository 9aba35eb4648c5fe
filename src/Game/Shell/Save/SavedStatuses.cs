using Driftwake.Player.Statuses;

namespace Driftwake.Shell.Save;

/// <summary>Carries health, hunger and thirst between the scene and the player's record.</summary>
public sealed class SavedStatuses(
    PlayerStatus status,
    StatusesSettings settings,
    PlayerLevels levels,
    HealthRegenerationSettings regeneration
)
{
    private const int NoCanopy = -1;

    public void WriteTo(PlayerJson player)
    {
        player.Health = new() { Value = status.Health.Value, Step = status.Health.CurrentAlertStep };
        (player.Hunger, player.Thirst) = (Written(status.Hunger), Written(status.Thirst));
    }

    public void StartAfresh(int level)
    {
        FitHealthTo(level);
        Restart(status.Health.Maximum, status.Hunger.Start, status.Thirst.Start);
    }

    public void LoadStatuses(PlayerJson player)
    {
        FitHealthTo(player.Level);
        if (player.Health.Value == 0)
        {
            player.Health.Value = status.Health.Maximum;
            (player.Hunger.Value, player.Thirst.Value) = (status.Hunger.Start, status.Thirst.Start);
        }

        ReadValue(status.Health, player.Health);
        Read(status.Hunger, player.Hunger);
        Read(status.Thirst, player.Thirst);
    }

    /// <summary>As the way back that the player chose has it.</summary>
    public void Revive(PlayerJson player)
    {
        // A new game comes back this way too, and the table has no row for it (nor for any way it does not list):
        // the player then starts with the values of a fresh start.
        StartAfresh(player.Level);
        if (settings.GetRespawn(player.RespawnType) is { } option)
            Restart((int)(option.Health * status.Health.Maximum), option.Hunger, option.Thirst);
    }

    private void FitHealthTo(int level)
    {
        status.Health.Maximum = levels.Levels[Math.Min(level, levels.Levels.Length - 1)].HitPoints;
        status.Health.Regenerate = regeneration.GetAmountRegeneration(NoCanopy);
    }

    private void Restart(int health, int hunger, int thirst)
    {
        ReadValue(status.Health, new() { Value = health });
        Read(status.Hunger, new() { Value = hunger });
        Read(status.Thirst, new() { Value = thirst });
    }

    private static void Read(IStatus live, Status saved)
    {
        ReadValue(live, saved);
        live.Timer = saved.Timer;
        live.TimerAdv = saved.AdvTimer > 0 ? saved.AdvTimer : live.Period;
    }

    /// <summary>Health keeps its timers: the record holds none for it.</summary>
    private static void ReadValue(IStatus live, Status saved)
    {
        live.SetValue(saved.Value);
        live.CurrentAlertStep = saved.Step;
    }

    private static Status Written(IStatus live) =>
        new()
        {
            Value = live.Value,
            AdvTimer = live.TimerAdv,
            Timer = live.Timer,
            Step = live.CurrentAlertStep,
        };
}
