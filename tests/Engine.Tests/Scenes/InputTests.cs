/*
 * Feeds key events between frames and checks what Input reports after each step.
 */
using Engine.Controls;

namespace Engine.Tests.Scenes;

public sealed class InputTests
{
    [Fact]
    public void Taps_shorter_than_a_frame_are_all_seen_and_a_release_is_consumed_once()
    {
        using var host = new TestHost();
        // Both taps are queued before any frame runs. Each then takes two frames, one for the
        // press and one for the release, so none is lost.
        for (var tap = 0; tap < 2; tap++)
        {
            Input.Feed.Press(Key.Escape);
            Input.Feed.Release(Key.Escape);
        }

        for (var tap = 0; tap < 2; tap++)
        {
            host.Step();
            Assert.True(Input.WasPressed(Key.Escape) && Input.IsHeld(Key.Escape));
            host.Step();
            Assert.True(Input.ConsumeRelease(Key.Escape));
            Assert.False(Input.ConsumeRelease(Key.Escape));
        }

        host.Step();
        Assert.False(Input.WasPressed(Key.Escape) || Input.WasReleased(Key.Escape));
    }

    [Fact]
    public void Every_key_is_held_on_its_own()
    {
        using var host = new TestHost();
        var keys = Enum.GetValues<Key>();
        foreach (var key in keys)
        {
            Input.Feed.Press(key);
            host.Step();
            Assert.Equal([key], keys.Where(Input.IsHeld));
            // This release takes effect in the next step, together with the next key's press, so
            // the old key must already be up there.
            Input.Feed.Release(key);
        }
    }
}
