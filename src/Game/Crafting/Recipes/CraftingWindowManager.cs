using Driftwake.Hud.Vitals;

namespace Driftwake.Crafting.Recipes;

/// <summary>
/// A window over the crafting view: a list beside a card, under the player's status bars. Two windows share the view,
/// so each puts its own panels in as it shows and takes them out once it is gone.
/// </summary>
public abstract class CraftingWindowManager(
    UICraftingView view,
    ICrafting recipes,
    ICrafting info,
    HealthManager healthManager
) : AbstractWindowManager(view), IRootWindow
{
    public override void Show()
    {
        view.AttachRecipes(recipes);
        view.AttachInfo(info);
        base.Show();
    }

    public override void Hide(Action? onComplete) =>
        base.Hide(() =>
        {
            recipes.Detach();
            info.Detach();
            onComplete?.Invoke();
        });

    public override void Listen()
    {
        view.Listen(Close);
        // The card first, so that it hears the list's choice.
        info.Listen();
        recipes.Listen();
        view.AttachTop(healthManager);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        recipes.Unlisten();
        info.Unlisten();
    }

    public abstract void Close();
}
