using Driftwake.Crafting.Purchase;
using Driftwake.Items.Backpack;
using Driftwake.Items.Intake;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Interaction;

/// <summary>A side panel of the backpack through which an object takes or gives a fixed list of items.</summary>
public abstract class HandoverPanel(string uid, AbstractPanel view) : IBackpack
{
    [Inject]
    private readonly TryRemoveItems _removeItems = null!;

    [Inject]
    private readonly AddItemGroup _addItems = null!;

    [Inject]
    private readonly ScreenStateChange _screenState = null!;

    [Inject]
    private readonly OnBack _onBack = null!;

    [Inject]
    private readonly UpdateInterfaceTree _updateTree = null!;

    public string Uid => uid;
    protected InteractionManager Interaction { get; private set; } = null!;
    protected StackContainer Held { get; private set; } = null!;

    public virtual void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public void Listen()
    {
        _updateTree.Fire();
        Wire();
    }

    /// <summary>Binds the view to the step at hand.</summary>
    protected abstract void Wire();

    public void Unlisten() => view.Unlisten();

    protected void Take(Ingredient[] price, string placement, Action then) =>
        _removeItems.Fire(
            new(
                price,
                () =>
                {
                    Interaction.ObjectTakeItem();
                    Held.Take(price);
                    then();
                },
                placement
            )
        );

    protected void Give(string placement)
    {
        var (giver, step) = (Interaction.CurrentObject, Interaction.CurrentObject.GetStep());
        _addItems.Fire(
            new()
            {
                Cells = [.. Interaction.Items.Select(gift => new Cell(gift.Item, gift.Amount))],
                Placement = placement,
                OnSpaceEnough = CloseWithTake,
                // Gifts that wait for room are handed over when the player takes them from the room popup: the object
                // must then be done as well, or the next press would give everything a second time. The guard below
                // keeps a late take from advancing an object that has moved on meanwhile.
                BufferedAction = CloseWithTake,
            }
        );

        void CloseWithTake()
        {
            if (Interaction.CurrentObject != giver || giver.GetStep() != step)
                return;

            Interaction.ObjectGiveItem();
            CloseWindow();
        }
    }

    /// <summary>Closes the backpack and leaves the screen's state to it.</summary>
    protected void Back() => _onBack.Fire();

    protected void CloseWindow()
    {
        _onBack.Fire();
        _screenState.Fire(ScreenState.None);
    }

    [Inject]
    protected void Join(InteractionManager interaction) => (Interaction, Held) = (interaction, interaction.Inventory);
}
