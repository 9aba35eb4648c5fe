using Driftwake.Art.Sounds;
using Driftwake.Art.Wildlife;
using Driftwake.Raft.Ambience;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Weather;
using Engine.Audio;
using Engine.Rendering;

namespace Driftwake.Raft;

/// <summary>What is round the raft before anything is built: the sea, the sky and their sounds.</summary>
public static class OpenSea
{
    /// <summary>A faint fill from the side that the moon leaves dark, which keeps the night playable.</summary>
    private const float Moonlight = 0.1f;

    public static void Populate(Scene scene)
    {
        scene.Add("Sun").Add<Sun>();
        scene.Add("Clouds").Add<Clouds>();
        scene.Add(new SceneObject("BuilderPreview") { IsActive = false }).Add<BuilderPreview>();

        var moon = scene.Add(new SceneObject("MoonLight") { LocalEulerAngles = new(40, 30, 0) });
        moon.Add(
            new Light
            {
                Directional = true,
                Color = Atmosphere.Night.Light,
                Intensity = 0,
            }
        );
        moon.Add(new MoonLight(Moonlight));

        // It passes the raft's side twice an hour of real time, deep enough to be a shape under the ripples.
        var dolphin = scene.Add(DolphinModels.Dolphin.Build());
        dolphin.Name = "Dolphin";
        dolphin.Add<Dolphin>();

        var water = scene.Add("Sea");
        water.Add<Sea>();
        water.Add<WaterAnimate>();
        water.Add(new SoundSource(Sfx.Surf) { IsSpatial = false });
        water.Add(new SoundSource(Sfx.Wind) { IsSpatial = false, Volume = 0.4f });
        water.Add<WaterMove>();
        water.Add<SeaSounds>();
    }
}
