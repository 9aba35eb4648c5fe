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

        Read(status.Health, player.Health);
        Read(status.Hunger, player.Hunger);
        Read(status.Thirst, player.Thirst);
    }

    /// <summary>As the way back that the player chose has it.</summary>
    public void Revive(PlayerJson player)
    {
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
        Read(status.Health, new() { Value = health });
        Read(status.Hunger, new() { Value = hunger });
        Read(status.Thirst, new() { Value = thirst });
    }

    private static void Read(IStatus live, Status saved)
    {
        live.SetValue(saved.Value);
        (live.Timer, live.CurrentAlertStep) = (saved.Timer, saved.Step);
        live.TimerAdv = saved.AdvTimer > 0 ? saved.AdvTimer : live.Period;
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
