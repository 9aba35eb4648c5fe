using Driftwake.Hud.Controls;
using Driftwake.Quests.Interaction;
using Driver;
using Driver.Player;
using Driver.Shell;

namespace Game.Tests.Hud;

public sealed class NavigatorTests
{
    [Fact]
    public void The_arrow_turns_to_the_nearest_quest_object_ahead_and_goes_when_none_is_in_range()
    {
        using var game = Play.OnRaft().Wait(1);
        var navigator = game.Get<UIHudControlsPanel>().SceneObject.GetAllInChildren<Navigator>(includeInactive: true)[
            0
        ];
        var objects = game.Get<InteractionManager>().MyComponents;
        var body = game.Body;
        var forward = body.SceneObject.Forward.Flat.Normalized;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        Assert.False(navigator.Root.IsActive);

        // The nearer of two, ahead and to the right, wins: the arrow leans right, which is clockwise.
        var nearRight = Place(forward * 30 + right * 30);
        Place(forward * 60 - right * 60);
        navigator.ShowNearInteractionObject();
        game.Wait(0.3f);
        var leaning = navigator.Root.Angle;
        Assert.True(navigator.Root.IsActive);
        Assert.InRange(Scalar.DeltaAngle(0, leaning), -90, -5);

        // Behind the player it is left as it was; on the other side it leans the other way.
        nearRight.SceneObject.Position = body.Position - forward * 20 + right * 10;
        game.Wait(0.3f);
        Assert.Equal(leaning, navigator.Root.Angle, 0.01f);
        nearRight.SceneObject.Position = body.Position + forward * 20 - right * 20;
        game.Wait(0.3f);
        Assert.InRange(Scalar.DeltaAngle(0, navigator.Root.Angle), 5, 90);

        // 150 m or more is out of range.
        foreach (var each in objects)
            each.SceneObject.Position = body.Position + forward * 150;
        game.Wait(0.1f);
        Assert.False(navigator.Root.IsActive);

        InteractionObjectComponent Place(Vector3 offset)
        {
            var thing = Scene.Active.Add(new SceneObject("QuestThing") { LocalPosition = body.Position + offset });
            var component = thing.Add(new InteractionObjectComponent("QuestThing", null, enableOnStart: false));
            objects.Add(component);
            return component;
        }
    }
}
