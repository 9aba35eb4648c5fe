namespace Driftwake.Player.Statuses;

/// <summary>Health, hunger or thirst as the HUD and the save see it. The characteristic of the same name drives it.</summary>
public interface IStatus
{
    int Maximum { get; set; }

    /// <summary>What one restore adds.</summary>
    int Regenerate { get; set; }

    /// <summary>The index of the next alert threshold.</summary>
    int CurrentAlertStep { get; set; }

    int Value { get; }
    string Uid { get; }
    int Start { get; }
    float Timer { get; set; }

    /// <summary>Seconds since the last restore.</summary>
    float TimerAdv { get; set; }

    /// <summary>Seconds from one restore to the next.</summary>
    float Period { get; }

    /// <summary>How many alert thresholds there are.</summary>
    int AlertCount { get; }

    void SetValue(int value);
    float Normalized();

    /// <summary>The next alert threshold as a share of the maximum; negative once the last has been passed.</summary>
    float CurrentAlertNormilized();

    Color CurrentColor();
}
