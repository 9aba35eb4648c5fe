/*
 * Checks health bars over bodies and the pick-up markers and floating of corpses. Each case gets
 * its own _game from xUnit's new instance, with the player at (1, 1) looking along X, and Dispose
 * ends it. A bar is created for a scene object through HealthBarManager, allowed to show, and
 * removed by that same object; the game is stepped in between so that the panel can follow.
 */
using Driftwake.Player.Combat;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Raft.Markers;
using Driver;
using Driver.Player;
using Driver.Shell;
using Engine.Rendering;

namespace Game.Tests.Player;

public sealed class EnemyBodyTests : IDisposable
{
    private readonly Play _game = Play.OnRaft().StandAt(1, 1).TurnedTo(new(9, 1, 1));

    /// <summary>
    /// Seen from x = 1, the body at 15 is about 14 ahead, the one at 25 is too far, and the one at
    /// -15 is near enough but behind.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(25, false)]
    [InlineData(-15, false)]
    public void A_hurt_enemy_has_a_bar_while_it_is_near_and_ahead(float x, bool shows)
    {
        var body = BodyAt(new(x, 1, 3)).SceneObject;
        var bar = _game.Get<HealthBarManager>().Create(body);
        // Creating a bar does not show it; AvailableToShow has to be set first.
        Assert.False(_game.Step(2).Shows<UIHealthBarPanel>());

        bar.AvailableToShow = true;
        Assert.Equal(shows, _game.Step(3).Shows<UIHealthBarPanel>());
        // The bar's centre must lie within 1 screen unit of a point 0.2 above the body's position.
        if (shows)
            Assert.True(
                Vector2.Distance(bar.Root.ScreenRect.Center, Camera.Main!.WorldToScreen(new(x, 1.2f, 3)).XY) < 1
            );

        _game.Get<HealthBarManager>().Remove(body);
        Assert.False(_game.Step(2).Shows<UIHealthBarPanel>());
    }

    [Fact]
    public void A_bar_hung_straight_on_a_thing_without_a_damage_view_goes_with_it()
    {
        var thing = new SceneObject("Crate") { Position = new(4, 1, 1) };
        // The crate has no DamageView, so Create reports an error; it is announced beforehand as
        // expected.
        _game.ExpectError("attach the health bar directly");
        _game.Get<HealthBarManager>().Create(thing).AvailableToShow = true;
        Assert.True(_game.Step(3).Shows<UIHealthBarPanel>());

        _game.Get<HealthBarManager>().Remove(thing);
        Assert.False(_game.Step(2).Shows<UIHealthBarPanel>());
    }

    [Fact]
    public void A_bar_ahead_of_the_body_but_behind_the_raised_eye_is_not_drawn_mirrored()
    {
        var body = BodyAt(new(4, 0.5f, 1)).SceneObject;
        _game.Get<HealthBarManager>().Create(body).AvailableToShow = true;

        Assert.True(_game.Step(3).Shows<UIHealthBarPanel>());
        // The goal is 0.2 ahead and about 60 up, so the view is almost vertical. The body is still
        // ahead on the ground but behind the eye, where a plain projection would mirror it onto
        // the screen.
        Assert.False(_game.TurnedTo(new(1.2f, 60, 1)).Step(3).Shows<UIHealthBarPanel>());
    }

    [Fact]
    public void A_corpse_floats_only_off_the_raft_under_a_marker_that_shrinks_with_distance()
    {
        var (onDeck, afloat) = (BodyAt(new(2, 0.2f, 0)), BodyAt(new(8.4f, 0.5f, 1)));
        List<Marker> markers = [];
        // Listening starts before the markers are made, so markers[0] belongs to the body on deck
        // and markers[1] to the one afloat.
        _game.Get<ListenMarker>().Listen(markers.Add);

        foreach (var body in new[] { onDeck, afloat })
        {
            body.CreateMarkerForPickUp();
            body.DrownShallowly();
        }
        _game.Wait(6);

        Assert.Equal(0.2f, onDeck.SceneObject.Position.Y);
        // The height is a narrow band, not one value, while the body on deck must keep exactly its
        // 0.2.
        Assert.InRange(afloat.SceneObject.Position.Y, -0.401f, -0.369f);
        Assert.Equal(1, markers[0].Scale);
        Assert.Equal(0.75f, markers[1].Scale, 0.01f);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The marker's view points back at the body that carries the component, so both belong to one
    /// scene object.
    /// </summary>
    private static DamageView BodyAt(Vector3 position)
    {
        var body = Scene.Active.Add("Enemy", position);
        return body.Add(new DamageView { Marker = new() { view = body } });
    }
}
