using Driftwake.Items.Cards.Notes;
using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cards.Things;
using Driftwake.Shell.Advertising;

namespace Driftwake.Items.Cards;

/// <summary>The scene's one card of each kind.</summary>
public sealed class DescriptionPrefabInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind(injector =>
            injector
                .Resolve<UIHudInterface>()
                .Root.AddChild(LinkObjectDescription.Build())
                .Require<LinkObjectDescription>()
        );
        BindCard<SimpleDescription>();
        BindCard<QuestDescription>();
        BindCard<LinkDescription>();
        BindCard<ItemDescriptionView>();
        BindCard<FoodDescription>();
        Bind<StationPushListener>().Eager();
    }

    private void BindCard<T>()
        where T : BaseDescription, new() =>
        BindInterfaceWindow<T>().As<BaseDescription>().OnlyFor<DescriptionManager>();
}
