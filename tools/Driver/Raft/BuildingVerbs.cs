using Driftwake.Items.Containers;
using Driftwake.Raft.Pieces;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Signals;
using Driver.Player;

namespace Driver.Raft;

/// <summary>Building on the raft. A spot is a cell's middle, or for a wall an edge's, and storeys are 2 m apart.</summary>
public static class BuildingVerbs
{
    /// <summary>The top of the floor at a spot, which the aim of a player who looks down at it meets.</summary>
    public static Vector3 OnFloor(Vector3 spot) => spot + Vector3.UnitY * Piece.Deck;

    extension(Play game)
    {
        public Builder Builder => game.Get<Builder>();
        public BuilderPreview Ghost => game.Get<BuilderPreview>();

        public ConstructionInstance? PieceAt(string uid, float x, float z, float y = 0) =>
            game
                .Builder.GetConstructions()
                .Find(piece => piece.Element == uid && piece.Section.Position == new Vector3(x, y, z));

        /// <summary>Arranges a piece, free and whatever the rules say. A wall turns to its edge by itself.</summary>
        public Play Place(string uid, float x, float z, float y = 0, int angle = 0, int level = 1)
        {
            var construction = game.Builder.GetElement(uid)
                ?? throw new PlayException($"There is no construction {uid}");
            var spot = new Vector3(x, y, z);
            var turn = Quaternion.Euler(0, angle + (float.IsInteger(z) ? 0 : 90), 0);
            var section = new Section(game.Get<Coordinates>().ToGrid(spot), construction.Placement, uid, spot, turn)
            {
                Level = level - 1,
            };
            game.Builder.Create(section, construction);
            return game;
        }

        /// <summary>Arranges a piece in every cell of a rectangle that has none of its placement.</summary>
        public Play Cover(string uid, int fromX, int fromZ, int toX, int toZ, float y = 0, int level = 1)
        {
            for (var x = fromX; x <= toX; x++)
            for (var z = fromZ; z <= toZ; z++)
                if (game.Get<Building>().IsEmpty(new(x, y, z), game.Builder.GetElement(uid)!.Placement))
                    game.Place(uid, x, z, y, level: level);
            return game;
        }

        /// <summary>Arranges that the player is placing this piece, as after crafting it.</summary>
        public Play Placing(string uid)
        {
            var signals = game.Get<ReplaceSignals>();
            var item = game.Get<Driftwake.Items.Things.Items>().Get(uid);
            game.Get<CraftBuilding>()
                .Fire(new Cell(item, 1), signals.ResetReplace.Fire, signals.ResetReplace.Fire, null);
            signals.CraftBuilding.Fire();
            return game.Wait(0.3f);
        }

        /// <summary>Starts replace mode, aims at a point of a piece and picks that piece up.</summary>
        public Play PickUpPiece(Vector3 point) =>
            game.TurnedTo(point).Click("Replace").Wait(0.3f).Click("Replacing/Take").Step();

        /// <summary>Aims at the spot's floor where a player sees it, from above or below, and places the piece.</summary>
        public Play PutPieceDown(Vector3 spot) =>
            game.TurnedTo(spot.Y < game.Body.Head.Position.Y ? OnFloor(spot) : spot)
                .Step(2)
                .Click("Replacing/Place")
                .Step();
    }
}
