/*
 * Start gives each image a delayed first Pulse, and Pulse then restarts itself whenever its
 * movement ends, so the rings loop.
 */
namespace Driftwake.Shell.Banners;

/// <summary>Sends the images below it outward one after another, like the rings of a sound.</summary>
public sealed class PhoneCallSounds(bool left) : Component
{
    private const float Stagger = 0.3f;
    private const float StartScale = 0.3f;
    private const float EndX = 0.15f;

    protected override void Start()
    {
        foreach (var (index, image) in SceneObject.GetAllInChildren<Image>().Index())
        {
            // The resting offset is taken once, before anything moves, so every pulse begins from
            // the same place.
            var start = image.Offset;
            Tween.Delay(index * Stagger, () => Pulse(image, start)).For(this);
        }
    }

    private void Pulse(Image image, Vector2 start)
    {
        // The sign mirrors the image as well as its path: left moves to X -0.15 at scale 1, right
        // to 0.15 at scale -1.
        var side = left ? 1 : -1;
        (image.Color, image.LocalScale, image.Offset) = (Color.White.WithAlpha(0), new(StartScale * side), start);
        image.OffsetTo(start with { X = -side * EndX }, 1.1f).OnComplete(() => Pulse(image, start));
        image.ScaleTo(side, 0.95f);
        // Fading in and out takes 0.4 + 0.6 = 1 s, less than the 1.1 s movement, so the image is
        // invisible when it jumps back.
        image.ColorTo(Color.White, 0.4f).OnComplete(() => image.ColorTo(Color.White.WithAlpha(0), 0.6f));
    }
}
