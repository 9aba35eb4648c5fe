using Storage = Driftwake.Items.Containers.Storage;

namespace Driftwake.Quests.Interaction;

/// <summary>An exchange: it completes two steps of its object, one by taking and one by giving.</summary>
public sealed class UnknownContainerManager(UIUnknownContainer view, LocalizationManager texts)
    : HandoverPanel("Exchange", view)
{
    private Storage _requireStorage = new(new("", 0));

    public override void Attach(SceneObject parent)
    {
        base.Attach(parent);
        var require = Interaction.Have;
        _requireStorage = new(new("", require.Length));
        foreach (var (cell, need) in _requireStorage.Cells.Zip(require))
            cell.Set(need.Item, need.Amount, 0);
        view.Set(_requireStorage);
        Refresh();
    }

    /// <summary>What the player holds enough of is named in white, what is short in red.</summary>
    public void Refresh()
    {
        // Once traded, the object asks for something else, or nothing, and this panel is on its way out.
        if (Interaction.Have.Length != _requireStorage.Length)
            return;

        foreach (var (i, need) in Interaction.Have.Index())
        {
            var enough = Held.Count(need.Thing) >= need.Amount;
            view.Refresh(
                i,
                _requireStorage.Cells[i],
                texts.Get(need.Thing + ".Name"),
                enough ? Color.White : Theme.Bad
            );
        }
    }

    /// <remarks>
    /// The colours are drawn afresh each time the panel comes back from under the shop: the shortfall that the trade
    /// button offers to buy arrives while the exchange waits beneath, and a name left red would send the player to
    /// fetch it again.
    /// </remarks>
    protected override void Wire()
    {
        Refresh();
        if (Interaction.GetCurrentEvent() is not { Have: not "" } step)
            return;

        view.Listen(Interaction.CurrentObject.Uid, step.ButtonKey, () =>
            Take(Interaction.Have, "buy.ingridients.exchange", OnEnoughIngredients)
        );
    }

    private void OnEnoughIngredients()
    {
        Give("Interaction." + Interaction.CurrentObject.Uid);
        Interaction.ForgetHave();
        // A second back when the give already closed the screen; with only the HUD left it does nothing.
        Back();
    }
}
