using Driftwake;
using Driftwake.Crafting.Placed;
using Driftwake.Hud.Controls;
using Driftwake.Islands.Rowing;
using Driftwake.Player.Body;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Enemies;
using Driver.Hud;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Collision;
using Engine.Controls;
using Engine.Meshes;
using Engine.Rendering;
using static Driftwake.Hud.Controls.HudControlsManager;

namespace Game.Tests.Hud;

public sealed class WorldClickTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(17)]
    public void A_click_on_debris_hooks_it(float distance)
    {
        using var game = Play.OnRaft().Wait(1);
        var planks = game.Count("Plank");

        game.Click(Adrift(game, distance).Position).WaitUntil(() => game.Count("Plank") > planks, 15, "the catch");

        game.See("+ 5").WaitUntil(() => game.Texts.Exists(text => text.Contains(" x Plank")), 1).Wait(2);
        Assert.False(game.Shows("UIConsoleElementComponent"));
    }

    /// <summary>The view turns to the piece before the hook goes, at the pace the software renderer gives too.</summary>
    [Theory]
    [InlineData(8, -30)]
    [InlineData(12, -10)]
    [InlineData(14, 20)]
    public void A_click_on_debris_hooks_it_at_ten_frames_a_second(float distance, float fromView)
    {
        using var game = Play.OnRaft().Wait(1);
        var body = game.Get<Movement>();
        var place = body.Position + Quaternion.Euler(0, fromView, 0) * body.Head.Forward.Flat.Normalized * distance;
        var piece = game.SpawnDebris("Plank", place.X, place.Z).Debris[^1].SceneObject;
        var planks = game.Count("Plank");

        game.Click(piece.Position).Idle(6);

        Assert.True(game.Count("Plank") > planks, "the hook came back empty");
    }

    [Theory]
    [InlineData("Hook,Axe", 9, 14, 0)]
    [InlineData("Axe,MetalHook", 9, 0, 1)]
    [InlineData("Axe,Spear,Hook", 9, 0, null)]
    [InlineData("Hook", 9, 15, null)]
    [InlineData("Hook", 19, 0, null)]
    public void A_tap_in_reach_presses_the_hooks_own_button_after_the_turn(
        string belt,
        float distance,
        float slip,
        int? pressed
    )
    {
        using var game = Play.OnRaft().WithBelt(belt.Split(',')).Wait(1);
        int? last = null;
        game.Get<PressTool>().Listen(cell => last = cell);
        var debris = Adrift(game, distance);
        Vector2 Pixel() => Camera.Main!.WorldToScreen(debris.Position).XY;

        // The pointer is let go in the frame it slips, before the slip has turned the view.
        var release = Pixel();
        game.MoveTo(release - new Vector2(slip, 0)).Down(Key.MouseLeft);
        Input.Feed.Pointer = release;
        var tapped = debris.Position;
        game.Up(Key.MouseLeft).Wait(0.8f);
        Assert.Null(last);

        // The view has turned to where the debris will be 1.6 s after the tap; it drifts at an even pace.
        if (pressed is not null)
        {
            var ahead = tapped + (debris.Position - tapped) * 2;
            var head = game.Body.Head;
            Assert.InRange(Vector3.Angle(head.Forward.Flat, (ahead - head.Position).Flat), 0, 1.5f);
        }

        game.Wait(0.2f);
        Assert.Equal(pressed, last);
    }

    [Fact]
    public void A_click_opens_a_station_and_each_escape_goes_back_one_step()
    {
        using var game = Play.OnRaft().Place("ChestNormal", 1, 2).Step(2);
        var chest = game.PieceAt("ChestNormal", 1, 2)!.SceneObject.Position + Vector3.Up * 0.15f;

        game.Face(chest).Click(chest).See("UIBackpackView/Health").See("UIChestPanelExtendable");

        game.Press(Key.Escape).Wait(0.5f).See("StatusDock/Health").See("Action1");
        Assert.False(game.Shows("UIBackpackView") || game.Shows("UIExitFromGameView"));
        game.Press(Key.Escape).See("UIExitFromGameView");
    }

    [Fact]
    public void A_click_on_debris_hooks_it_though_the_shark_swims_behind_it_on_the_same_line()
    {
        using var game = Play.OnRaft().Wait(1);
        var planks = game.Count("Plank");
        var plank = Adrift(game, 9);
        game.Face(plank.Position);
        var eye = Camera.Main!.SceneObject.Position;
        var shark = game.Shark.GetObject;

        // Held on the line for the frames of the click, against its own swimming.
        void Behind() =>
            shark.Position = eye + (plank.Position - eye).Normalized * (Vector3.Distance(eye, plank.Position) + 1.5f);
        var pixel = Camera.Main.WorldToScreen(plank.Position).XY;
        game.Do(_ => Behind()).MoveTo(pixel).Do(_ => Behind()).Down(Key.MouseLeft).Do(_ => Behind());
        Assert.True(Physics.Raycast(Camera.Main.ScreenRay(pixel), out _, 40, Layers.Enemy));
        game.Up(Key.MouseLeft);

        game.WaitUntil(() => game.Count("Plank") > planks, 15, "the catch");
    }

    /// <summary>The shark's box stands above the water around its body: a click there is a click on the water.</summary>
    [Fact]
    public void A_click_within_the_sharks_box_but_off_its_body_does_not_turn_the_view_to_it()
    {
        using var game = Play.OnRaft().Wait(1);
        var head = game.Body.Head;
        var shark = game.Shark.GetObject;
        var place = head.Position.Flat + head.Forward.Flat.Normalized * 9 + Vector3.Up * -0.6f;
        void Hold() => shark.Position = place;
        game.Face(place);
        Hold();
        var pixel = OffTheBody(shark);
        var turned = false;
        game.Get<PlayerLookAt>().Listen((_, _) => turned = true);

        game.Do(_ => Hold()).MoveTo(pixel).Do(_ => Hold()).Down(Key.MouseLeft).Do(_ => Hold()).Up(Key.MouseLeft);

        game.Wait(0.3f);
        Assert.False(turned);
    }

    /// <summary>
    /// A swimmer's arms reach out past its capsule as it clings to the raft: a click on a limb drawn outside the
    /// collider is on the enemy. The pose is fixed, a box for the body and a block beside it for the arm.
    /// </summary>
    [Fact]
    public void A_click_on_a_limb_drawn_outside_the_enemys_collider_turns_the_view_to_it()
    {
        using var game = Play.OnRaft().SetSharkAside().Wait(1);
        var head = game.Body.Head;
        var place = head.Position + head.Forward.Flat.Normalized * 5;
        var enemy = Scene.Active.Add(new SceneObject("Clinger") { Layer = Layers.Enemy, LocalPosition = place });
        enemy.Add(new BoxCollider { Size = new(0.3f) });
        enemy.Add(new Clinger());
        var arm = enemy.AddChild(new SceneObject("Arm") { LocalPosition = head.Right * 0.45f });
        arm.Add(new MeshRenderer(MeshBuilder.Build(mesh => mesh.Box(new(0.3f), Color.White))));
        game.Face(place).Step(2);
        var pixel = Camera.Main!.WorldToScreen(arm.Position).XY;
        Assert.False(Physics.Raycast(Camera.Main.ScreenRay(pixel), out _, 40, Layers.Enemy));
        var turned = false;
        game.Get<PlayerLookAt>().Listen((_, _) => turned = true);

        game.Click(pixel).Wait(0.3f);

        Assert.True(turned);
    }

    private sealed class Clinger : Component, Driftwake.Player.Combat.IDamageView
    {
        public SceneObject? ViewDamage => SceneObject;
    }

    /// <summary>A pixel whose ray meets the shark's box and nothing of its body, with no debris on the line.</summary>
    private static Vector2 OffTheBody(SceneObject shark)
    {
        var camera = Camera.Main!;
        var centre = camera.WorldToScreen(shark.Position).XY;
        for (var dy = -120; dy <= 120; dy += 3)
        for (var dx = -160; dx <= 160; dx += 3)
        {
            var ray = camera.ScreenRay(centre + new Vector2(dx, dy));
            if (
                Physics.Raycast(ray, out var box, 40, Layers.Enemy)
                && float.IsInfinity(DrawnShape.Distance(ray, box.SceneObject))
                && !Physics.Raycast(ray, out _, 40, Layers.Item | Layers.DropContainer)
            )
                return centre + new Vector2(dx, dy);
        }
        throw new InvalidOperationException("the shark's box fits its body everywhere");
    }

    /// <summary>Led by its drift, the throw would land on the deck that the piece is about to pass under.</summary>
    [Fact]
    public void A_click_on_debris_about_to_drift_under_the_raft_hooks_it()
    {
        using var game = Play.OnRaft().WithBelt("Hook").StandAt(1, 0.5f).Wait(1);
        var planks = game.Count("Plank");
        var plank = game.SpawnDebris("Plank", 1, 3.5f).Debris[^1].SceneObject;
        game.Face(plank.Position + Vector3.Up);

        game.Click(plank.Position).WaitUntil(() => game.Count("Plank") > planks, 15, "the catch");
    }

    [Fact]
    public void A_click_past_a_stations_poles_hooks_the_debris_beyond_and_opens_nothing()
    {
        using var game = Play.OnRaft().Place("FishNet", 1, 2).StandAt(1, 0.6f);
        var net = game.PieceAt("FishNet", 1, 2)!.SceneObject;
        // Over the bag and beside the pole: within the net's box, where nothing of the net is drawn.
        var past = net.Position + new Vector3(0.33f, 1, 0.42f);
        game.TurnedTo(past);
        var eye = Camera.Main!.SceneObject.Position;
        var onWater = eye + (past - eye) * (eye.Y / (eye.Y - past.Y));
        var planks = game.SpawnDebris("Plank", onWater.X, onWater.Z).Count("Plank");
        Assert.True(Physics.Raycast(new(eye, past - eye), out var box, 3, Layers.Station) && box.SceneObject == net);

        game.Click(past).WaitUntil(() => game.Count("Plank") > planks, 15, "the catch");

        Assert.False(game.Shows("UIBackpackView"));
    }

    /// <summary>
    /// The tap turns the view to where the piece will be, and on that line stands the station: in view and in reach
    /// when the hook's press comes. The hook then flies through the station's box, past what is drawn of it.
    /// </summary>
    [Theory]
    [InlineData("RainCatcher", 0, 1, 1, 1, -2, 2.6f)]
    [InlineData("LotteryBox", 0, 2, 1, 1, -1, 4.6f)]
    public void A_click_on_debris_beside_a_station_hooks_it_though_the_turn_brings_the_station_into_view(
        string station,
        float x,
        float z,
        float standX,
        float standZ,
        float debrisX,
        float debrisZ
    )
    {
        using var game = Play.OnRaft();
        if (game.PieceAt(station, x, z) is null)
            game.Place(station, x, z);
        game.StandAt(standX, standZ).Wait(1);
        var model = game.PieceAt(station, x, z)!.SceneObject;
        var planks = game.SpawnDebris("Plank", debrisX, debrisZ).Count("Plank");
        var plank = game.Debris[^1].SceneObject;
        game.TurnedTo(plank.Position);
        var pixel = Camera.Main!.WorldToScreen(plank.Position).XY;
        Assert.True(float.IsInfinity(DrawnShape.Distance(Camera.Main.ScreenRay(pixel), model)));
        var (opened, stationInView) = (0, false);
        game.Get<OpenStation>().Listen(_ => opened++);
        game.Get<PressTool>()
            .Listen(_ => stationInView = DrawnShape.Distance(Camera.Main.ScreenRay(Screen.Center), model) < 2);

        game.Click(pixel).WaitUntil(() => game.Count("Plank") > planks, 15, "the catch");

        Assert.True(stationInView);
        Assert.Equal(0, opened);
        Assert.False(game.Shows("UIBackpackView") || game.Shows("UILotteryBoxWindow"));
    }

    /// <summary>
    /// The island's barrier reaches out over the water before it, so a piece drifting there is in front of it on the
    /// screen: beyond the hook's reach the piece still takes the click, and the island's trip card stays shut.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(24, false)]
    public void A_click_on_debris_before_an_island_is_the_debris_and_never_the_island(float distance, bool isHooked)
    {
        using var game = Play.OnRaft().NearIsland("1.2").Wait(1);
        var eye = game.Get<Movement>().Position;
        var peak = game.Island("1.2").Island.Position + Vector3.Up * 4;
        var place = eye + (peak - eye).Flat.Normalized * distance;
        var piece = game.SpawnDebris("Plank", place.X, place.Z)
            .Debris.MinBy(debris => Vector3.Distance(debris.SceneObject.Position, place))!;
        game.TurnedTo(piece.SceneObject.Position);
        var ray = new Ray(
            Camera.Main!.SceneObject.Position,
            piece.SceneObject.Position - Camera.Main.SceneObject.Position
        );
        Assert.True(Physics.Raycast(ray, out _, 500, Layers.IslandBarier), "no island behind the piece");
        var planks = game.Count("Plank");

        game.Click(piece.SceneObject.Position).Wait(isHooked ? 6 : 1);

        Assert.False(game.Shows(nameof(SwimToIslandWindow)));
        Assert.Equal(isHooked, game.Count("Plank") > planks);
    }

    /// <summary>The sea before the island is water, where a click that just misses a piece lands; the island is not.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(4, true)]
    public void A_click_opens_an_islands_trip_card_on_the_island_and_not_on_the_sea_before_it(float height, bool opens)
    {
        using var game = Play.OnRaft().NearIsland("1.2").Wait(1);
        var island = game.Island("1.2").Island.Position;
        var eye = Camera.Main!.SceneObject.Position;
        var toward = (island - eye).Flat.Normalized;
        var radius = game.Island("1.2").Island.GetInChildren<SphereCollider>()!.Radius;
        // Under the surface the ball's front lies this far before the island's middle; above it, at its middle.
        var point = height < 0 ? island - toward * (radius * 0.9f) + Vector3.Up * height : island + Vector3.Up * height;
        game.TurnedTo(point);
        var ray = new Ray(Camera.Main.SceneObject.Position, point - Camera.Main.SceneObject.Position);
        Assert.True(Physics.Raycast(ray, out _, 500, Layers.IslandBarier));

        game.Click(point).Wait(1);

        Assert.Equal(opens, game.Shows(nameof(SwimToIslandWindow)));
    }

    private static SceneObject Adrift(Play game, float distance)
    {
        var place = game.Get<Movement>().Position + Quaternion.Euler(0, 25, 0) * Vector3.Forward * distance;
        var drifting = game.SpawnDebris("Plank", place.X, place.Z).Debris.Select(debris => debris.SceneObject);
        return drifting.MinBy(debris => Vector3.Distance(debris.Position, place))!;
    }
}
