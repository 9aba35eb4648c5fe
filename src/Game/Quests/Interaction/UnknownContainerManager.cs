namespace Driftwake.Quests.Interaction;

/// <summary>An exchange: it completes two steps of its object, one by taking and one by giving.</summary>
public sealed class UnknownContainerManager(UIUnknownContainer view) : HandoverPanel("Exchange", view)
{
    protected override void Wire()
    {
        if (Interaction.GetCurrentEvent() is not { Have: not "" } step)
            return;

        view.Show(Interaction.CurrentObject.Uid, step.ButtonKey, Interaction.Have, Held);
        view.Listen(() => Take(Interaction.Have, "buy.ingridients.exchange", OnEnoughIngredients));
    }

    private void OnEnoughIngredients()
    {
        Give("Interaction." + Interaction.CurrentObject.Uid);
        Interaction.ForgetHave();
        // A second back when the give already closed the screen; with only the HUD left it does nothing.
        Back();
    }
}
