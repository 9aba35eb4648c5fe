/*
 * Binds the signals, the managers and the writer behind the cards. Sources fire the two signals,
 * and DescriptionManager picks from the bound list the one manager whose type matches the source.
 */
using Driftwake.Items.Cards.Notes;
using Driftwake.Items.Cards.Things;

namespace Driftwake.Items.Cards;

public sealed class DescriptionInstaller : Installer
{
    protected override void InstallBindings()
    {
        Declare<DescriptionClick>();
        Declare<DescriptionHide>();
        GetBase<ObjectDescriptionManager>();
        GetBase<LinkDescriptionManager>();
        GetBase<QuestDescriptionManager>();
        GetBase<ItemDescriptionManager>();
        GetBase<FoodDescriptionManager>();
        GetBase<ItemFindDescriptionManager>();
        Bind<ItemCardWriter>();
        // Its constructor subscribes to both signals, so it is created up front; otherwise no
        // click would be heard until something asked for it.
        Bind<DescriptionManager>().Eager();
    }

    /// <summary>One member of the card managers' list, which the single card manager alone asks for.</summary>
    private void GetBase<T>()
        where T : BaseDescriptionManager
    {
        Bind<T>().AsSelf();
        Bind<BaseDescriptionManager>(injector => injector.Resolve<T>()).OnlyFor<DescriptionManager>();
    }
}
