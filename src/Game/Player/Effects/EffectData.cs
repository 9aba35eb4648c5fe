using Driftwake.Player.Characteristics;

namespace Driftwake.Player.Effects;

/// <summary>A timed change of characteristics, which starts on the text of its uid followed by ".on".</summary>
public sealed class EffectData
{
    [Defines("Effect")]
    public required string Uid;

    public EffectViewData View = new();
    public EffectActionData[] Actions = [];

    /// <summary>With none, it ends on its uid followed by ".off".</summary>
    public EndEffect[] Endings = [];

    public string HintKey = "";

    /// <summary>What comes before the first dot. Effects of one head share an icon.</summary>
    public static string HeadOf(string uid) => uid.Split('.')[0];
}

/// <param name="RepeatTime">Seconds before the first application and between the others; 0 applies it once.</param>
/// <param name="Localization">What an item's card calls the change.</param>
public sealed record EffectActionData(
    [RefersTo("Characteristic")] string Characteristic,
    EffectType Type,
    int Goal = 0,
    int Value = 0,
    int RepeatTime = 0,
    bool IsInvertOnEnd = false,
    [RefersTo("Text")] string Localization = "",
    [RefersTo("Sprite")] string Icon = ""
)
{
    public bool IsLimit => Type is EffectType.maxLimit or EffectType.minLimit;
}

public enum EndType
{
    signal,
    time,
}

public sealed record EndEffect(EndType End, string EndValue = "");

/// <param name="Fill">An icon's level, or a background's opacity.</param>
public sealed record ViewData([RefersTo("Sprite")] string Image = "", float Fill = 0);

public sealed class EffectViewData
{
    public ViewData Background = new();
    public ViewData Icon = new();

    public bool IsEmpty => Background.Image == "" && Icon.Image == "";
}

/// <summary>One line on an item's or a station's card.</summary>
public sealed record WindowView(string Localization, string Icon, string Value);
