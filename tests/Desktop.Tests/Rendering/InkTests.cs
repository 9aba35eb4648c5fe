/*
 * Checks the drawn outlines by photographing two balls and comparing the pictures byte by byte.
 * Each round places a left ball that keeps the usual width and a right one whose width changes, so
 * the left half shows whether a neighbour's width leaks over and the right half measures ink. One
 * round has few corners and one has many, the latter after waiting until the second drawing thread
 * shares the work. The outlined look is a static switch, so it has to be put back after the plain
 * picture.
 */
using Desktop.Windowing;
using Engine.Meshes;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class InkTests
{
    private const int Width = 480;
    private const int Height = 320;

    private static readonly Color Clay = Color.Hex(0xc89060);

    /// <summary>
    /// Two balls side by side, the left at the usual width, the right at others. A few corners make a ball that one
    /// thread draws; many make one whose copies the second drawing thread takes.
    /// </summary>
    [Fact]
    public void Each_copy_is_inked_at_its_own_width_and_the_usual_width_keeps_its_ink()
    {
        using var screen = new VirtualScreen();
        using var window = new GameWindow(Width, Height, paced: false);
        using var host = Host.Boot(window.Hosting(new HostOptions()));
        var camera = Scene.Active.Add("Camera").Add(new Camera { Backdrop = Color.Hex(0x4f86a8), FieldOfView = 40 });

        foreach (var (detail, shared) in new[] { (1, false), (5, true) })
        {
            var ball = MeshBuilder.Build(m => m.Ball(0.6f, Clay, detail));
            var (left, right) = (Place(ball, -0.7f), Place(ball, 0.7f));
            host.Step(0);
            // Sets the right ball's width and the global look just before the photograph, so the
            // order of the calls below decides what each picture shows.
            Picture Drawn(float width, bool outlined = true)
            {
                right.Material = Material.Default with { OutlineWidth = width };
                Material.OutlinedLook = outlined;
                return camera.Photograph(Width, Height);
            }

            if (shared)
                WaitForTheSecondThread(() => Drawn(Material.UsualOutline), window);
            // Counted from here so that the pictures taken while waiting do not add to the six
            // below.
            var sharedBefore = window.SharedViews;
            var (usual, finer, finest, none, wider) = (
                Drawn(Material.UsualOutline),
                Drawn(0.1f),
                Drawn(0.02f),
                Drawn(0),
                Drawn(0.6f)
            );
            var plain = Drawn(Material.UsualOutline, outlined: false);
            Material.OutlinedLook = true;

            // Five widths and the plain picture make six photographs, each adding one shared view
            // with the many-cornered ball and none with the simple one.
            Assert.Equal(shared ? 6 : 0, window.SharedViews - sharedBefore);
            Assert.All([finer, finest, none, wider], picture =>
                Assert.True(LeftHalf(picture).SequenceEqual(LeftHalf(usual)))
            );
            Assert.True(RightHalf(none).SequenceEqual(RightHalf(plain)), "no width, no ink");
            var ink = Array.ConvertAll([finest, finer, usual, wider], picture => InkOnTheRight(picture, plain));
            Assert.True(ink[0] > 0 && ink[0] < ink[1] && ink[1] < ink[2] && ink[2] < ink[3], string.Join(", ", ink));

            left.SceneObject.Destroy();
            right.SceneObject.Destroy();
        }
    }

    private static MeshRenderer Place(Mesh mesh, float x) =>
        Scene.Active.Add("Ball", new(x, 0, 4)).Add(new MeshRenderer(mesh) { CastsShadow = false });

    /// <summary>Its context is made on its own thread, and until then the window's thread draws everything.</summary>
    private static void WaitForTheSecondThread(Func<Picture> draw, GameWindow window)
    {
        // Compares with the count at the start, as an earlier test or round may have raised it.
        // Gives up after 100 pictures, with 20 ms of sleep after each.
        var before = window.SharedViews;
        for (var tries = 0; tries < 100 && window.SharedViews == before; tries++)
        {
            draw();
            Thread.Sleep(20);
        }
        Assert.True(window.SharedViews > before, "The second drawing thread never took a share.");
    }

    private static byte[] LeftHalf(Picture picture) => Half(picture, 0);

    private static byte[] RightHalf(Picture picture) => Half(picture, Width / 2);

    private static byte[] Half(Picture picture, int from)
    {
        var half = new List<byte>();
        // A row is Width pixels of four bytes, so the right half of row 1 starts at byte (480 +
        // 240) * 4 = 2880 and is 960 bytes long.
        for (var y = 0; y < Height; y++)
            half.AddRange(picture.Bytes.Slice((y * Width + from) * 4, Width / 2 * 4));
        return [.. half];
    }

    /// <summary>How much darker the right half is than without the outlined look, over all its pixels.</summary>
    private static long InkOnTheRight(Picture picture, Picture plain)
    {
        var (drawn, without) = (RightHalf(picture), RightHalf(plain));
        var sum = 0L;
        // The differences are signed, so a pixel lighter than in the plain picture takes away from
        // the sum.
        for (var i = 0; i < drawn.Length; i++)
            sum += without[i] - drawn[i];
        return sum;
    }
}
