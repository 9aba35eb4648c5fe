using Engine.UI;

namespace Driftwake.Hud.Kit;

// What stands between the scenes, and in front of a film.
public static partial class Theme
{
    public static Image Logo(float width = 600) => new Image("logo").Named("Logo").Wide(width);

    /// <summary>Deep water over the whole screen.</summary>
    public static Box Cover(params IEnumerable<Widget?> content) =>
        new(content)
        {
            Name = "Cover",
            Color = Color.Hex(0x1f5a70),
            BottomColor = Color.Hex(0x0a1a22),
        };

    public static Box Curtain(params IEnumerable<Widget?> content) =>
        new(content) { Name = "Curtain", Color = Color.Black };

    public static Box Letterbox(params IEnumerable<Widget?> content) => Curtain(content).Named("Letterbox").Tall(76);
}
