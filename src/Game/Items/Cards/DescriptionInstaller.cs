using Driftwake.Items.Cards.Notes;
using Driftwake.Items.Cards.Things;

namespace Driftwake.Items.Cards;

public sealed class DescriptionInstaller : Installer
{
    protected override void InstallBindings()
    {
        Declare<DescriptionClick>();
        Declare<DescriptionHide>();
        BindManager<ObjectDescriptionManager>();
        BindManager<LinkDescriptionManager>();
        BindManager<QuestDescriptionManager>();
        BindManager<ItemDescriptionManager>();
        BindManager<FoodDescriptionManager>();
        BindManager<ItemFindDescriptionManager>();
        Bind<ItemCardWriter>();
        Bind<DescriptionManager>().Eager();
    }

    private void BindManager<T>()
        where T : BaseDescriptionManager => Bind<T>().As<BaseDescriptionManager>().OnlyFor<DescriptionManager>();
}
