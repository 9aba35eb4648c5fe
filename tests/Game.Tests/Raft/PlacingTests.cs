/*
 * Checks how a building piece is aimed, judged, placed, saved and taken away on the raft. Most
 * tests take a piece in hand with Placing, turn the player to a spot, step the game so that the
 * ghost follows, and read the ghost, the words on screen or the Builder's pieces. Others ask
 * BuilderPreviewManager.Show directly with an eye and a point; it answers through `isAllowed` and
 * Refusal. The starting deck is nine foundations on squares 0 to 2 in x and z. Whole numbers are
 * the middles of squares, and walls stand on the halves between them.
 */
using Driftwake.Player.Arms;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Structure;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;
using Engine.Meshes;
using Engine.Rendering;

namespace Game.Tests.Raft;

public sealed class PlacingTests
{
    private static readonly Color Gold = new(1, 0.8f, 0);

    /// <summary>Where a floor's ghost stands upstairs two squares from the wall that would carry it.</summary>
    private static readonly Vector3 RefusedFloor = new(3, 2, 3);

    [Fact]
    public void A_kept_outline_is_drawn_taken_off_and_drawn_again_over_what_the_piece_wears()
    {
        var piece = new SceneObject("Piece");
        var plank = new Material { Tint = new(0.6f, 0.4f, 0.2f) };
        var renderer = piece.AddChild(new SceneObject("Board")).Add(new MeshRenderer(Mesh.Empty, plank));
        var highlight = piece.Add<UIBuildingHighlight>();

        highlight.OnInit();
        // No colour has been given yet, so the first OnInit must leave the board's own material in
        // place.
        Assert.Same(plank, renderer.Material);
        highlight.SetMaterial(Gold);
        // The outline comes on top of the look of the piece: the tint must still be the plank's.
        Assert.Equal((Gold, plank.Tint), (renderer.Material.OutlineColor, renderer.Material.Tint));
        highlight.OnReset();
        Assert.Same(plank, renderer.Material);
        highlight.OnInit();
        // The second call in a row must not take the outlined material for the piece's own, or
        // OnReset would put the outline back instead of the plank. The colour set earlier is still
        // in use, without another SetMaterial.
        highlight.OnInit();
        Assert.True(renderer.Material.IsHighlighted);
        highlight.OnReset();
        Assert.Same(plank, renderer.Material);
    }

    [Fact]
    public void A_crafted_foundation_is_aimed_judged_placed_and_saved()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 20), ("Thatch", 20), ("Rope", 20)).StandAt(1, 1);

        game.Click("Crafting").Click("Tabs/Raft").Click("ThatchFoundation").Click("Craft").Wait(0.7f);
        Assert.True(game.Ghost.IsAllowed);

        // Square (3, 3) meets the deck only at a corner, so the ghost shows there but is refused.
        // At (7, 1), out of reach, it must not show at all.
        game.Face(new(3, 0, 3)).Step();
        Assert.True(game.Ghost is { IsShown: true, IsAllowed: false });

        game.Face(new(7, 0, 1)).Step();
        Assert.False(game.Ghost.IsShown);

        // Square (3, 1) shares an edge with the deck's (2, 1). The tenth foundation must be
        // counted before the restart, or the game could be reloaded without it.
        game.Face(new(3, 0, 1))
            .Click("Replacing/Place")
            .WaitUntil(() => game.Builder.CountGround() == 10)
            .RestartAndResume();
        // Looked up after the restart, so the piece can only come from the saved game.
        Assert.NotNull(game.PieceAt("ThatchFoundation", 3, 1));
    }

    [Theory]
    [InlineData("ThatchFoundation", 3, 1)]
    [InlineData("ThatchWall", 2.5f, 1)]
    public void Placing_the_last_crafted_piece_puts_the_hammer_and_the_ghost_away(string uid, float x, float z)
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 2), ("Thatch", 3)).StandAt(1, 1);

        game.Click("Crafting").Click("Tabs/Raft").Click(uid).Click("Craft").Wait(0.7f);
        // Places with a short press of the mouse instead of the button on screen, then waits for
        // the piece to go up and the arms to change.
        game.Face(new(x, 0, z)).Step(2).Down(Key.MouseLeft).Wait(0.08f).Up(Key.MouseLeft).Wait(1.5f);

        Assert.NotNull(game.PieceAt(uid, x, z));
        Assert.False(game.Ghost.IsShown);
        Assert.NotEqual("Hammer", game.Get<ArmsDrawer>().Current?.Name);
    }

    [Fact]
    public void A_station_in_the_line_of_sight_does_not_take_the_press_that_places_the_piece()
    {
        // The water storage on (2, 1) stands between the player on (1, 1) and the aimed square (3,
        // 1), where a press could be taken as meant for the station.
        using var game = Play.OnRaft().StandAt(1, 1).Place("WaterStorage", 2, 1).Placing("WoodenFoundation");

        game.TurnedTo(new(3, 0, 1)).Step(2);
        Assert.True(game.Ghost.IsAllowed);
        game.Click("Replacing/Place").WaitUntil(() => game.PieceAt("WoodenFoundation", 3, 1) is not null);
    }

    /// <summary>The player who stood where the piece went up stands beside it, and walks away.</summary>
    [Theory]
    [InlineData("FishNet", 1, 1)]
    [InlineData("WoodenWall", 1.5f, 1)]
    public void A_piece_put_down_at_the_players_feet_is_built_and_leaves_the_player_free(string uid, float x, float z)
    {
        using var game = Play.OnRaft().StandAt(x, z).Placing(uid);

        // Aims five centimetres from the player's own spot, so the view is almost straight down
        // and the piece goes up where the player stands.
        Assert.True(game.TurnedTo(new(x, 0, z + 0.05f)).Step(2).Ghost.IsAllowed);
        game.Click("Replacing/Place").WaitUntil(() => game.PieceAt(uid, x, z) is not null);

        var piece = game.PieceAt(uid, x, z)!.SceneObject.GetAllInChildren<Engine.Collision.Collider>();
        var stood = game.Step(2).Body.Position;
        // The box from `stood` to `stood` is a single point at the player's position, and no
        // collider of the new piece may have it within its bounds.
        Assert.DoesNotContain(piece, part => part.Bounds.Intersects(new(stood, stood)));
        // Being outside the colliders is not enough: half a second of walking back must move the
        // player more than 0.3.
        Assert.True(Vector3.Distance(stood, game.Hold(Key.S, 0.5f).Body.Position) > 0.3f, "The piece holds the player");
    }

    /// <summary>Seen from inside, a ghost as thick as one a step away would wash the whole view in its colour.</summary>
    [Theory]
    [InlineData("FishNet", 0, 1)] // A station a step away, looked down on, fills the view as well.
    [InlineData("WoodenWall", 0.5f, 1)]
    [InlineData("RainCatcher", 0, 1)]
    public void The_ghost_is_drawn_faint_only_while_it_stands_near_the_eye(string uid, float x, float z)
    {
        using var game = Play.OnRaft().StandAt(x, z).Placing(uid);
        var away = Look(game.TurnedTo(new(x + 2, 0, z)));
        var atFeet = Look(game.TurnedTo(new(x, 0, z + 0.05f)));
        var aStepAway = Look(game.TurnedTo(new(x + 1, 0, z)));

        // With the alpha set to 0 on both sides only the colours are compared, so the faint ghost
        // may differ in opacity alone. The next check keeps it visible, at 0.05 or more, but at
        // most half as opaque as the ghost two steps away.
        Assert.Equal(away.Tint with { A = 0 }, atFeet.Tint with { A = 0 });
        Assert.InRange(atFeet.Tint.A, 0.05f, away.Tint.A / 2);
        // One step away a wall already wears the normal material, while the two stations still
        // wear the faint one.
        Assert.Same(uid == "WoodenWall" ? away : atFeet, aStepAway);
        // Looking away again must bring back the very same material, so the faint look does not
        // stick.
        Assert.Same(away, Look(game.TurnedTo(new(x + 2, 0, z))));

        static Material Look(Play game)
        {
            // A refused ghost may look different, so each look is taken only from an allowed one.
            // Single then demands that all its renderers share one material.
            Assert.True(game.Step(2).Ghost.IsAllowed);
            return Assert.Single(
                game.Ghost.SceneObject.GetAllInChildren<MeshRenderer>().Select(r => r.Material).Distinct()
            );
        }
    }

    /// <summary>The aim is on the top of the floor that the player sees, a step away or three.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_ghost_stays_steady_while_the_aim_wanders_within_its_cell(float standX)
    {
        using var game = Play.OnRaft().StandAt(standX, 1).Placing("WoodenFoundation");

        // Sweeps the aim in steps of a centimetre from 2.8 to 3.2, all inside the square around 3,
        // so the ghost's position must be exactly (3, 0, 1) each time.
        for (var x = 2.8f; x < 3.2f; x += 0.01f)
        {
            Assert.True(game.TurnedTo(BuildingVerbs.OnFloor(new(x, 0, 1))).Step(2).Ghost.IsAllowed, $"At {x}");
            Assert.Equal(new Vector3(3, 0, 1), game.Ghost.SceneObject.Position);
        }
    }

    [Fact]
    public void Nothing_is_built_where_the_ghost_last_stood_once_it_is_hidden()
    {
        using var game = Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(3, 0, 1)).Step(2);
        Assert.True(game.Ghost.IsAllowed);

        // The ghost was allowed on (3, 1) a moment ago. A press while aiming out of reach must not
        // fall back on that spot, which would make ten foundations.
        game.PutPieceDown(new(9, 0, 1)).Wait(1);

        Assert.Equal(9, game.Builder.CountGround());
    }

    [Fact]
    public void The_key_of_another_tool_does_not_put_the_piece_down()
    {
        using var game = Play.OnRaft().WithBelt("Hook", "Axe").StandAt(1, 1).Placing("WoodenFoundation");

        game.TurnedTo(new(3, 0, 1)).Step(2).Press(Engine.Controls.Key.Digit2).Wait(1);

        // Still nine foundations and an allowed ghost: the key neither built the piece nor ended
        // the placing.
        Assert.Equal((9, true), (game.Builder.CountGround(), game.Ghost.IsAllowed));
    }

    [Fact]
    public void The_ghost_is_refused_once_the_piece_beside_it_is_gone()
    {
        using var game = Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(3, 0, 1)).Step(2);
        Assert.True(game.Ghost.IsAllowed);

        // Foundation (2, 1) is the only neighbour of the aimed square (3, 1). The aim does not
        // move, so the refusal can come only from judging the same spot again.
        game.Builder.RemoveObject(game.PieceAt("ThatchFoundation", 2, 1)!);

        Assert.False(game.Step(2).Ghost.IsAllowed);
    }

    [Fact]
    public void A_flagpole_needs_the_sky_above_it_keeps_it_and_can_still_be_picked_up()
    {
        // The pillar on (1, 0) carries the floor above (2, 0), which leaves that square roofed and
        // (2, 1) open to the sky.
        using var game = Play.OnRaft().Place("WoodenPillar", 1, 0).Place("WoodenFloor", 2, 0, y: 2);
        // Judges a spot from a fixed eye without taking the piece in hand, so one scene can be
        // asked about several kinds.
        bool Allows(string uid, Vector3 spot)
        {
            var (icon, isAllowed) = ("", false);
            game.Get<BuilderPreviewManager>()
                .Show(new(1, 1.5f, 1), spot, game.Builder.GetElement(uid)!, ref icon, ref isAllowed);
            return isAllowed;
        }

        Assert.False(Allows("Flagpole", new(2, 0, 0)));
        Assert.True(Allows("Flagpole", new(2, 0, 1)));

        game.Place("Flagpole", 2, 1).Step();
        // The floor is refused over the pole but allowed over (0, 1), so it is the pole that
        // stands in the way and not a general ban on floors at this height.
        Assert.False(Allows("WoodenFloor", new(2, 2, 1)));
        Assert.True(Allows("WoodenFloor", new(0, 2, 1)));

        game.StandAt(1, 1).PickUpPiece(new(2, 1, 1));
        // A piece that is picked up can still be found on its square; what changes is that its
        // object is no longer active.
        Assert.False(game.PieceAt("Flagpole", 2, 1)!.SceneObject.IsActive);
    }

    [Theory]
    [InlineData("WoodenWall", 2.5f, 0, 2, null)]
    [InlineData("WoodenWall", 3.5f, 0, 1, "Placing.Refused.Wall")] // Over open water.
    [InlineData("WoodenWall", 2, 0, 2, "Placing.Refused.Edge")] // In a cell.
    [InlineData("Stool", 2, 0, 2, null)]
    [InlineData("Stool", 0, 0, 2, "Placing.Refused.Taken")] // On the lottery box.
    [InlineData("Stool", 3, 0, 1, "Placing.Refused.Floor")]
    [InlineData("FishNet", 2, 0, 1.7f, null)] // Off the square's middle.
    [InlineData("FishNet", 3, 0, 1.3f, "Placing.Refused.Floor")]
    [InlineData("RainCatcher", 0.3f, 0, 2, "Placing.Refused.Taken")]
    [InlineData("WoodenFloor", 1, 2, -1, null)] // Beside the pillar.
    [InlineData("WoodenFloor", 2, 2, 2, "Placing.Refused.Upstairs")] // Two cells from it.
    [InlineData("WoodenFloor", 3, 2, 1, null)] // On the door's frame.
    [InlineData("WoodenFoundation", 3, 0, 1, "Placing.Refused.Door")] // Behind the door.
    [InlineData("Boat", 1, 0, 3, null)]
    [InlineData("Boat", 3, 0, 3, "Placing.Refused.Join")]
    public void A_spot_is_judged_by_its_kind_its_support_and_what_is_in_the_way(
        string uid,
        float x,
        float y,
        float z,
        string? refusal
    )
    {
        // One scene serves all the cases: the pillar on (0, 0) and the door between squares 2 and
        // 3 in row 1 are the supports and obstacles that the cases refer to.
        using var game = Play.OnRaft().Place("WoodenPillar", 0, 0).Place("WoodenDoor", 2.5f, 1).StandAt(1, 1);
        var (icon, isAllowed) = ("", false);
        var preview = game.Get<BuilderPreviewManager>();

        // From above the door's leaf for what goes upstairs, and from the eye for the rest.
        var eye = y > 0 ? new Vector3(1, 2.3f, 1) : game.Body.Head.Position;
        // Show returns true for refused spots too, since it has a ghost to show; the verdict is in
        // `isAllowed`.
        Assert.True(preview.Show(eye, new(x, y, z), game.Builder.GetElement(uid)!, ref icon, ref isAllowed));

        // Compared as a pair, so a piece is allowed exactly when there is no reason against it,
        // and a wrong reason fails as well.
        Assert.Equal((refusal is null, refusal), (isAllowed, preview.Refusal));
    }

    /// <summary>
    /// Aimed low at the corner of two walls, the floor's plane is met on the squares beyond them, where a station would
    /// stand out of sight.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(2, 1, "Placing.Refused.Behind")]
    [InlineData(1, 2, "Placing.Refused.Behind")]
    [InlineData(2, 2, "Placing.Refused.Behind")]
    [InlineData(1, 0, null)] // On the open side.
    public void A_station_is_refused_a_square_that_a_wall_hides_from_the_eye(float x, float z, string? refusal)
    {
        // The walls stand on two sides of square (1, 1), and the player is inside their corner.
        // Square (1, 1) itself is in view, while (2, 1), (1, 2) and (2, 2) lie beyond a wall.
        using var game = Play.OnRaft().Place("WoodenWall", 1.5f, 1).Place("WoodenWall", 1, 1.5f).StandAt(0.6f, 0.6f);
        var (icon, isAllowed) = ("", false);

        // The eye is the player's real head position, because the verdict depends on the line of
        // sight from it.
        game.Get<BuilderPreviewManager>()
            .Show(game.Body.Head.Position, new(x, 0, z), game.Builder.GetElement("Furnace")!, ref icon, ref isAllowed);

        Assert.Equal((refusal is null, refusal), (isAllowed, game.Get<BuilderPreviewManager>().Refusal));
    }

    [Fact]
    public void A_refused_ghost_says_why_under_the_aim_until_it_is_allowed_or_gone()
    {
        const string Upstairs = "An upper floor rests on a wall or a pillar below it. Build one first.";
        using var game = AimingAtARefusedFloor();
        game.See(Upstairs);

        // Beyond the wall, which hides the spot from the eye.
        game.TurnedTo(new(3, 2, 1)).Step(2);
        Assert.True(game.Ghost.IsAllowed);
        Assert.False(game.Shows("Refused"));

        // Turning back to the refused spot must bring the words back, so that their absence after
        // the cancel means something.
        game.TurnedTo(RefusedFloor).Step(2).See(Upstairs);
        game.Click("Replacing/Cancel").WaitUntil(() => !game.Shows("Replacing/Place"));
        Assert.False(game.Shows("Refused"));
    }

    /// <summary>
    /// Aimed anywhere inside a square, off its middle too, the ghost stands on that square and says what that square
    /// says: it neither straddles two squares nor stays on a deck that the aim has already left.
    /// </summary>
    [Theory]
    [InlineData("FishNet", 3, 1.3f, 3, 1, "Placing.Refused.Floor")] // The water beside the deck.
    [InlineData("FishNet", 0.3f, 1.7f, 0, 2, "Placing.Refused.Taken")] // The lottery box.
    [InlineData("Stool", 2.3f, 2, 2, 2, null)]
    [InlineData("RainCatcher", 1.7f, 2.3f, 2, 2, null)] // Near a square's corner.
    [InlineData("ThatchFoundation", 2.6f, 1.2f, 3, 1, null)] // Just past the deck's edge.
    [InlineData("ThatchFoundation", 2.4f, 1.2f, 2, 1, "Placing.Refused.Taken")] // Just short of it.
    public void Aimed_inside_a_square_the_ghost_stands_on_it(
        string uid,
        float x,
        float z,
        float ghostX,
        float ghostZ,
        string? refusal
    )
    {
        using var game = Play.OnRaft().StandAt(1, 1);
        var (icon, isAllowed) = ("", false);
        var preview = game.Get<BuilderPreviewManager>();

        // The point is given off the middle on purpose. For the foundation, 2.6 belongs to square
        // 3, which is free water, and 2.4 to square 2, which the deck already fills.
        preview.Show(game.Body.Head.Position, new(x, 0, z), game.Builder.GetElement(uid)!, ref icon, ref isAllowed);

        Assert.Equal((refusal is null, refusal), (isAllowed, preview.Refusal));
        // The ghost must stand on the middle of the square even when it is refused, so that the
        // reason and the place belong together.
        Assert.Equal(new Vector3(ghostX, 0, ghostZ), game.Ghost.SceneObject.Position);
    }

    [Fact]
    public void A_crosshair_on_a_station_aims_at_its_square_not_at_the_floor_behind_it()
    {
        using var game = Play.OnRaft().Place("FishNet", 2, 1).StandAt(0, 1).Placing("RainCatcher");

        // The aim is 0.9 above the deck, on the net's body. The same line drawn on would meet the
        // floor only on a square further away, where the verdict could be another.
        game.TurnedTo(new(2, 0.9f, 1)).Step(2).See("Something already stands here.");

        Assert.Equal(new Vector3(2, 0, 1), game.Ghost.SceneObject.Position);
    }

    [Fact]
    public void With_no_spot_in_reach_the_words_say_where_to_look_until_a_ghost_shows()
    {
        using var game = Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation");

        // Eight squares away there is no ghost to refuse, so the words are advice on where to
        // look. They use the same "Refused" text, which must go once a ghost is allowed.
        game.TurnedTo(new(9, 0, 1)).Step(2).See("Look at the deck a step or two away to place it.");
        Assert.False(game.Ghost.IsShown);

        game.TurnedTo(BuildingVerbs.OnFloor(new(3, 0, 1))).Step(2);
        Assert.True(game.Ghost.IsAllowed);
        Assert.False(game.Shows("Refused"));
    }

    [Fact]
    public void A_short_drag_over_a_refused_ghost_turns_the_view_and_keeps_the_placing()
    {
        using var game = AimingAtARefusedFloor();
        // Both gestures start on the ghost's own place on the screen, where a tap would count as
        // one on the ghost.
        var ghost = Camera.Main!.WorldToScreen(RefusedFloor).XY;

        // Out and back as well as a small correction: neither is a tap on the ghost.
        game.Drag(ghost, ghost + new Vector2(0, 12)).Step(2);
        // The pointer is let go where it went down, so comparing only the two ends would take this
        // for a tap. The way between them has to count.
        game.MoveTo(ghost).Down(Key.MouseLeft).SlideTo(ghost + new Vector2(20, 0)).SlideTo(ghost).Up(Key.MouseLeft);
        game.Step(2);

        // The cancel button is there only while a piece is being placed, so seeing it proves that
        // neither drag ended the placing.
        Assert.True(game.Shows("Replacing/Cancel"));
    }

    /// <summary>
    /// Gives a game with an upper floor in hand and its ghost refused, two squares from the wall
    /// that could carry it. The refusal is checked here, so a test that starts from it cannot pass
    /// on an allowed ghost. The caller owns the game and must dispose of it.
    /// </summary>
    private static Play AimingAtARefusedFloor()
    {
        var game = Play.OnRaft()
            .Place("WoodenWall", 2.5f, 1)
            .StandAt(1, 1)
            .Placing("WoodenFloor")
            .TurnedTo(RefusedFloor)
            .Step(2);
        Assert.False(game.Ghost.IsAllowed);
        return game;
    }

    [Fact]
    public void The_finder_knows_cells_and_walls_on_the_negative_side_of_the_grid()
    {
        // A lone foundation far from the deck, with both coordinates negative, where rounding
        // towards zero would pick the wrong square.
        using var game = Play.OnRaft().Place("WoodenFoundation", -9, -9).StandAt(-9, -9);
        var finder = game.Get<BuilderHelper>();

        Assert.True(finder.TryBuild(Air.Ground, SectionType.Ground, out var look));
        // The spot found is the free square next to the lone foundation, one further down in z.
        Assert.Equal(new Vector3(-9, 0, -10), look);
        // AirGround is not accepted as a support: the call must throw and name the argument
        // instead of returning false.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() =>
            finder.TryBuild(Air.Ground, SectionType.AirGround, out _)
        );
        Assert.Equal("supportType", refused.ParamName);

        // Asked before and after with the same cell, so the change to true can come only from the
        // wall placed in between.
        Assert.False(finder.HasWall(new(-9, 0, -9)));
        game.Place("WoodenWall", -8.5f, -8);
        Assert.True(finder.HasWall(new(-9, 0, -9)));
    }

    [Fact]
    public void A_storey_is_raised_from_the_deck_with_a_wall_a_floor_and_a_ladder()
    {
        using var game = Play.OnRaft().StandAt(1, 0);

        // The order matters: the floor on (2, 2) needs the door's frame to rest on, and the ladder
        // on (2, 1) then leads up to it. Each piece must stand before the next is taken in hand.
        foreach (
            var (uid, spot) in new[]
            {
                ("WoodenDoor", new Vector3(2.5f, 0, 2)),
                ("WoodenFloor", new(2, 2, 2)),
                ("Ladder", new(2, 0, 1)),
            }
        )
            game.Placing(uid)
                .PutPieceDown(spot)
                .WaitUntil(() => game.PieceAt(uid, spot.X, spot.Z, spot.Y) is not null)
                .Wait(1);
        // Starts in front of the ladder and walks straight through its square, so the player has
        // to climb to get to (2, 2).
        game.WalkTo(new(2, 0, 0)).WalkTo(new(2, 0, 2)).Wait(0.5f);

        // The upper floor lies 2 above the deck, so a player who passed below it would be far
        // outside the tolerance.
        Assert.Equal(2.74f, game.Body.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_reloaded_house_is_the_same_and_can_be_walked_through_to_its_balcony()
    {
        using var game = Play.OnRaft().WithHouse();
        List<string> Pieces() =>
            game.Builder.GetConstructions().ConvertAll(piece => Engine.Storage.Json.Write(piece.Section));
        // Taken before the restart as the written form of each piece's section. The lists are
        // compared in order, so the pieces must also come back in the same sequence.
        var built = Pieces();

        game.RestartAndResume();
        Assert.Equal(built, Pieces());

        // Only the ground position of each goal is given; the climb has to come from the house
        // itself, and the height at the end shows that it did.
        game.StandAt(1, 1)
            .WalkTo(new(4, 0, 1))
            .WalkTo(new(5, 0, 0.9f))
            .WalkTo(new(5, 0, 2))
            .WalkTo(new(2.9f, 0, 2))
            .Wait(0.5f);
        Assert.Equal(2.74f, game.Body.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Roof_pieces_join_into_one_roof_and_part_again()
    {
        using var game = Play.OnRaft().Cover("ThatchRoof", 0, 0, 2, 2, y: 2).Step(2);
        // Measures the middle piece of the roof, which has neighbours on all four sides, and reads
        // its bounds anew on each call.
        float Height() => game.PieceAt("ThatchRoof", 1, 1, y: 2)!.SceneObject.Require<MeshRenderer>().Bounds.Max.Y;
        var peak = Height();

        // Without its neighbour on (2, 1) the middle piece becomes an edge of the roof. The steps
        // that follow let it take its new shape before it is measured again.
        game.Builder.RemoveObject(game.PieceAt("ThatchRoof", 2, 1, y: 2)!);
        game.Step(2);

        // Joined, the middle rises more than 1 above its base at 2; parted, it must drop by more
        // than 0.2.
        Assert.True(peak > 3 && Height() < peak - 0.2f);
    }
}
