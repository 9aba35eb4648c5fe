/*
 * Switches a station's slot between its four conditions and fills in its item, timer and prices.
 * ChangeState decides which parts are visible, and the setters mostly write texts into them.
 * SetCostBuy is the exception: it chooses between the two buy buttons and so must come after
 * ChangeState.
 */
using Driftwake.Hud;
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Items.Slots;

/// <summary>One process slot of a station.</summary>
public sealed partial class UIBonfireProgressSlot : View
{
    /// <summary>
    /// SetState casts plain numbers to these, so their order matters: 0 is Locked, 1 Empty, 2
    /// InProgress and 3 Ready.
    /// </summary>
    public enum Condition
    {
        Locked,
        Empty,
        InProgress,
        Ready,
    }

    public void Listen(Action? onBuy, Action? onTake, Action? onSpeedUp, Action? onFirstBuy)
    {
        _buy.Listen(onBuy);
        _take.Listen(onTake);
        // A click on the cell takes the product just as the button does.
        _image.Listen(onTake);
        _speedUp.Listen(onSpeedUp);
        _firstBuy.Listen(onFirstBuy);
    }

    public void Unlisten() => Listen(null, null, null, null);

    public void SetState(int state) => ChangeState((Condition)state);

    public void ChangeState(Condition state)
    {
        _cell.Selection.IsActive = _take.IsActive = _image.Enabled = state == Condition.Ready;
        _cell.Background.IsActive = _timerRow.IsActive = _speedUp.IsActive = state == Condition.InProgress;
        _cell.Lock.IsActive = _buy.IsActive = state == Condition.Locked;
        // Locked always starts with the ordinary buy button; SetCostBuy swaps in the other one if
        // needed. It must be called again after each change to Locked.
        _firstBuy.IsActive = false;
    }

    /// <summary>
    /// The target names contain the item's Uid, so they follow the item: a new item needs this call
    /// even if its picture and text were the same.
    /// </summary>
    public void SetItem(Item item, string buttonText, int count)
    {
        _cell.ShowItem(item, $"{count}");
        _buttonText.Text = buttonText;
        // From below, or the hand would cover the timer or the product that stand above the buttons.
        _take.Widget.Targeted("Output" + item.Uid).ComingFrom(InteractableHandForcedDirection.Down);
        _speedUp.Widget.Targeted("SpeedUp" + item.Uid).ComingFrom(InteractableHandForcedDirection.Down);
    }

    public void ResetItem() => _cell.Show("");

    public void SetTimer(long seconds) => _timer.Text = Countdown.Short((int)seconds);

    public void SetCostBuy(int cost, bool firstBuy)
    {
        // Acts only while one of the two is showing, which means the slot is Locked; otherwise a
        // buy button would appear over another state's button. Testing both lets a later call with
        // firstBuy false bring the ordinary button back.
        if (_buy.IsActive || _firstBuy.IsActive)
            (_firstBuy.IsActive, _buy.IsActive, _buyCost.Text) = (firstBuy, !firstBuy, $"{cost}");
    }

    /// <summary>Whether speeding up has a price.</summary>
    public void SetDublonIcon(bool shown) => (_speedUpPrice.IsActive, _speedUpText.IsActive) = (shown, !shown);

    public void SetCostSpeedup(int cost) => _speedUpCost.Text = $"{cost}";

    public void SetBlink(bool blink)
    {
        // A blink asked for while the slot is not active in the hierarchy is dropped, not
        // remembered, so the caller has to ask again once it is shown.
        if (Root.IsActiveInHierarchy)
            _animator.SetBool("Blink", blink);
    }

    /// <summary>Floats what was gained up from the slot.</summary>
    public void ShowHint(string text, string icon)
    {
        _hintText.Text = text;
        _hintIcon.SetSprite(icon);
        _hintAnimator.SetTrigger("Show");
    }
}
