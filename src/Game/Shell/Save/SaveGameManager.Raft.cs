using Brimora.Levels;
using Driftwake.Player.Body;
using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Save;

public sealed partial class SaveGameManager
{
    private const string Foundation = "ThatchFoundation";
    private const string LotteryBox = "LotteryBox";
    private const int StartRaftSide = 3;

    /// <summary>The grid counts half metres, and the world's origin lies here in it.</summary>
    private const int GridOrigin = 15;

    public void CreateStartingRaft(bool withLotteryBox)
    {
        if (withLotteryBox)
            _builder.Load();
        // The middle goes down first: the player is set on the first free floor, and laid row by row that is a
        // corner, where a newcomer stands at the beginner's barrier before taking a step and is warned off at once.
        const int middle = StartRaftSide / 2;
        CreateBuilding(Foundation, middle, middle, Air.Ground);
        for (var x = 0; x < StartRaftSide; x++)
        for (var z = 0; z < StartRaftSide; z++)
            if ((x, z) != (middle, middle))
                CreateBuilding(Foundation, x, z, Air.Ground);
        if (withLotteryBox)
            CreateBuilding(LotteryBox, 0, StartRaftSide - 1, Air.Center);
    }

    private void CreateBuilding(string uid, int x, int z, Air orientation) =>
        _builder.Create(
            new Section
            {
                Uid = Guid.NewGuid().ToString(),
                Element = uid,
                X = 2 * x + GridOrigin,
                Y = 2 * z + GridOrigin,
                Orientation = orientation,
                Position = new(x, 0, z),
            },
            _constructions.Find(uid)!
        );

    public void SetPlayerOnFreePosition()
    {
        if (Scene.Active.Name != SceneNames.Game || Scene.Find<Movement>() is not { } movement)
            return;

        var player = GetPlayer();
        player.Position = _builder.GetFreeSectionAir(Air.Ground, Air.Center);
        movement.SetPosition(player.Position + Vector3.Up);
    }
}
