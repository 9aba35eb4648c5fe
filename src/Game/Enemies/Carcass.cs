using Driftwake.Items.Loot;
using Engine.Collision;

namespace Driftwake.Enemies;

internal static class Carcass
{
    public const string MoveCollider = "MoveCollider";

    /// <summary>Turns a dead body into loot that is in nobody's way.</summary>
    public static void TurnIntoLoot(this SceneObject body)
    {
        body.Require<DropContainerComponent>().Enabled = true;
        body.Layer = Layers.DropContainer;
        body.Find(MoveCollider)?.Get<CapsuleCollider>()?.Enabled = false;
        body.Get<CharacterController>()?.Enabled = false;
    }
}
