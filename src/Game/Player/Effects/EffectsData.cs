/*
 * Finds effects by uid, for starting them and for describing them on cards. The text "a.b.on"
 * loses its last three characters and looks up "a.b", while a text without that ending gives null.
 */
namespace Driftwake.Player.Effects;

[Table("player/effects")]
public sealed class EffectsData
{
    public const string ON = ".on";
    public const string OFF = ".off";

    public List<EffectData> List = [];

    public EffectData? GetOnStart(string text) =>
        text.EndsWith(ON, StringComparison.Ordinal) ? Get(text[..^ON.Length]) : null;

    /// <summary>
    /// An unknown uid gives an empty list.
    /// </summary>
    public List<WindowView> GetWindowView(string uid) =>
        [
            .. (Get(uid)?.Actions ?? []).Select(action => new WindowView(
                action.Localization,
                action.Icon,
                $"{Math.Abs(action.IsLimit ? action.Goal : action.Value)}"
            )),
        ];

    private EffectData? Get(string uid) => List.Find(effect => effect.Uid == uid);
}
