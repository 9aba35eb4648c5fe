using Driftwake.Items.Cards.Notes;
using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cards.Things;
using Driftwake.Quests.Journal;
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
        // The quest card tells of the HUD's quest list and goes with it. It still draws over the windows, by its own
        // order, and stands where its button places it.
        Bind(injector => new UiChildFactory<QuestDescription>(injector.Resolve<UIHudQuestPanel>().Root).Create())
            .As<BaseDescription>()
            .OnlyFor<DescriptionManager>();
        BindCard<LinkDescription>();
        BindCard<ItemDescriptionView>();
        BindCard<FoodDescription>();
        Bind<StationPushListener>().Eager();
    }

    private void BindCard<T>()
        where T : BaseDescription, new() =>
        BindInterfaceWindow<T>().As<BaseDescription>().OnlyFor<DescriptionManager>();
}
