using Driftwake.Items.Capacity;

namespace Driftwake.Shop.Bank;

public sealed class BackpackExtender(
    ContainersFactory factory,
    ExtendableBackpackSettings settings,
    [Inject("backpack")] IStorage backpack
)
{
    /// <summary>One size up, unless it is at its largest.</summary>
    public void Extend()
    {
        if (settings.FindNext(ExtendableBackpackSettings.Backpack, backpack.Length) is { } next)
            factory.ResizeBackpack(next.Size);
    }
}
