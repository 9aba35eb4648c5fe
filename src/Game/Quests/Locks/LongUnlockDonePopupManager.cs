/*
 * Shows the receipt for an opened lock: Open fills the view with the texts and the amount, and
 * both closing and confirming go back.
 */
namespace Driftwake.Quests.Locks;

public sealed record LongUnlockDoneData(string Header, string Description, int AmountDublon);

public sealed class LongUnlockDonePopupManager(LongUnlockDonePopupWindow view, OnBack onBack)
    : AbstractWindowManager(view),
        IPopUp,
        IOpen<LongUnlockDoneData>
{
    public void Open(LongUnlockDoneData data) => view.Set(data);

    public override void Listen() => view.Listen(onBack.Fire);
}
