namespace Driftwake.Quests.Targets;

/// <summary>The tree of what the tutorial's hand can point at.</summary>
public sealed class InteractableInterfaceInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Declare<RegisterInteractable>();
        Declare<UnregisterInteractable>();

        Bind(injector => injector.Scene.Add(View.Create<InteractableView>().Root).Require<InteractableView>()).AsSelf();
        Bind<InteractableManager>().Eager();
    }
}
