using System.Reflection;
using Engine.Audio;

namespace Driftwake.Art.Sounds;

/// <summary>The game's sounds. <c>Sfx.AxeChop.Play(position)</c> plays one; a loop needs a <see cref="SoundSource"/>.</summary>
public static partial class Sfx
{
    public static IEnumerable<SoundClip> All =>
        typeof(Sfx)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => member.GetValue(null))
            .OfType<SoundClip>();

    /// <summary>From 0 up to 1 and back, a whole number of times in a loop.</summary>
    private static float Swell(float lap, int times, float lag = 0) => (1 - float.CosPi(2 * (lap * times - lag))) / 2;
}
