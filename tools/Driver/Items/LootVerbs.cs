using Driftwake.Items.Containers;
using Driftwake.Items.Loot;
using Driver.Player;

namespace Driver.Items;

public static class LootVerbs
{
    private const float DeckTop = 0.12f;

    extension(Play game)
    {
        /// <summary>What is left in the container that was opened last.</summary>
        public IStorage Loot => game.Get<DropContainerManager>().Current!.ItemsToDrop;

        /// <summary>Stands a container on the deck, within reach and in view.</summary>
        public DropContainerComponent PlaceContainer(Template<DropContainerComponent> template)
        {
            var spot = game.Body.SceneObject.Position with { Y = DeckTop } + Vector3.Right * 1.1f;
            var container = template.Spawn(spot, Quaternion.Euler(0, -90, 0));
            game.Get<DropContainerManager>().CreateContainer(container, withMarker: false);
            game.TurnedTo(spot).Step();
            return container;
        }

        /// <summary>Clicks it, and waits for its window.</summary>
        public Play OpenContainer(DropContainerComponent container) =>
            game.Click(container.SceneObject.Position + Vector3.Up * 0.3f).See("UIBackpackView").Wait(0.2f);
    }
}
