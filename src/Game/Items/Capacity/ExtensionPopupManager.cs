/*
 * Prepares the popup that offers a storage's next step. A derived manager calls Offer when it
 * opens, which stores the step and the two callbacks and fills the view; its button handlers then
 * read NextStep, AfterExtension and OnEveryClose, so Offer has to run before them.
 */
namespace Driftwake.Items.Capacity;

/// <summary>Says what a storage's next step adds, and offers it.</summary>
public abstract class ExtensionPopupManager(UINotEnoughSpacePopup view) : AbstractWindowManager(view), IPopUp
{
    [Inject]
    private readonly ExtendableBackpackSettings _settings = null!;

    [Inject]
    private readonly LocalizationManager _localization = null!;

    protected UINotEnoughSpacePopup Popup { get; } = view;

    /// <summary>Null for a storage that is as large as it gets.</summary>
    protected StorageModel.Level? NextStep { get; private set; }

    protected Action? AfterExtension { get; private set; }

    /// <summary>Runs after an extension too.</summary>
    protected Action? OnEveryClose { get; private set; }

    /// <summary>
    /// The actions are told apart by position: the first runs after an extension, the second on
    /// every close. A shorter array leaves the missing ones null.
    /// </summary>
    protected void Offer(IStorage storage, string model, Action?[] actions)
    {
        (AfterExtension, OnEveryClose) = (actions.ElementAtOrDefault(0), actions.ElementAtOrDefault(1));
        NextStep = _settings.FindNext(model, storage.Length);
        if (model == ExtendableBackpackSettings.Backpack)
            Popup.ShowStorage("Popups.NotEnoughSpace.Header", "backpack");
        else
            Popup.ShowStorage("Chest.Header", "ChestNormal");
        // Must come before Refresh, which reads this flag to decide whether the cost is shown.
        Popup.InventoryFull(NextStep is null);
        // The text names the gain, not the new size: a step to 20 cells from 16 says 4. The 0 for
        // a missing step never reaches the buttons as a video offer, because the full flag turns
        // it into null.
        Popup.Refresh(
            NextStep is null
                ? _localization.Get("Popups.NotEnoughSpace.Description")
                : _localization.GetText("Popups.NotEnoughSpaceEx.Description", NextStep.Size - storage.Length),
            NextStep?.Cost ?? 0
        );
    }
}
