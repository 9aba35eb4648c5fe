using Driftwake.Art;
using Driftwake.Crafting.Records;
using Driftwake.Raft.Pieces;

namespace Driftwake.Crafting.Placed;

public static class StationTemplates
{
    /// <summary>A piece that stands on the deck and is the station of that record.</summary>
    public static SceneObject Station(string uid, Model model)
    {
        var root = Piece.Standing(model, Layers.Station);
        root.Add(new UIStationComponent(uid, icon: uid));
        return root;
    }
}
