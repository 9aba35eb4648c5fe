/*
 * Keeps the running state of one status on top of its settings row. The value, the timers and the
 * alert step belong to this object, but Maximum and Regenerate write through to the row, so their
 * changes outlast it and show wherever the row is shared.
 */
namespace Driftwake.Player.Statuses;

public sealed class Status(Status.Settings data) : IStatus
{
    public sealed class Settings
    {
        public required string Uid;
        public int Maximum;
        public int Start;
        public float PeriodAdv;
        public int RegenerateValue;
        public required Gradient Gradient;

        /// <summary>Percentages of the maximum, in the order in which a falling value passes them.</summary>
        public int[] Alerts = [];
    }

    public int Maximum
    {
        get => data.Maximum;
        set => data.Maximum = value;
    }

    public int Regenerate
    {
        get => data.RegenerateValue;
        set => data.RegenerateValue = value;
    }

    public int CurrentAlertStep { get; set; }
    public int Value { get; private set; }
    public string Uid => data.Uid;
    public int Start => data.Start;
    public float Timer { get; set; }
    public float TimerAdv { get; set; }
    public float Period => data.PeriodAdv;
    public int AlertCount => data.Alerts.Length;

    /// <summary>
    /// Stores the number as given, so keeping it between 0 and the maximum is up to the caller.
    /// </summary>
    public void SetValue(int value) => Value = value;

    /// <summary>
    /// The cast comes before the division to keep the fraction: 25 of 100 gives 0.25, not 0.
    /// </summary>
    public float Normalized() => (float)Value / Maximum;

    /// <summary>
    /// With alerts of 50 and 25, step 1 gives 0.25 and step 2 gives -1, which a share of zero or
    /// more cannot fall to.
    /// </summary>
    public float CurrentAlertNormilized() => CurrentAlertStep < AlertCount ? data.Alerts[CurrentAlertStep] / 100f : -1;

    public Color CurrentColor() => data.Gradient.Evaluate(Normalized());
}
