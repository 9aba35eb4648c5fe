/*
 * Shows one status as a bar with figures or an icon. SetValue stores the fill and numbers, then
 * ShowForm picks what is visible. Hide only clears the flag and starts the fade; OnAnimationDone
 * applies the flag to Root at the clip's end.
 */
namespace Driftwake.Hud.Vitals;

/// <summary>The indicator of one status. Over the world it shows a number only once the status is low.</summary>
public sealed partial class UIStatus(string uid, string sprite, Color color) : View
{
    private const float LowShare = 0.5f;

    private bool _isVisible = true;

    public string Uid => uid;

    public void Show()
    {
        if (_isVisible)
            return;
        Root.IsActive = _isVisible = true;
        _animator.SetTrigger("Show");
    }

    public void Hide()
    {
        if (!_isVisible)
            return;
        _isVisible = false;
        _animator.SetTrigger("Hide");
    }

    public void SetValue(float value, float max, bool isPlayerScreen)
    {
        _image.Value = value / max;
        _currentAmount.SetNumber((int)value);
        _maxAmount.SetNumber((int)max);
        ShowForm(isPlayerScreen);
    }

    public void ShowForm(bool isPlayerScreen)
    {
        var isDetailed = !isPlayerScreen || _myHint.IShowNow;
        // Reads the fill, so SetValue must set it first. In the sparse form 49 of 100 shows the
        // amount without its maximum, and 50 of 100 shows neither.
        _currentAmount.IsActive = isDetailed || _image.Value < LowShare;
        _poloska.IsActive = _maxAmount.IsActive = isDetailed;
        _icon.IsActive = !isDetailed;
    }

    /// <summary>The last frame of the "Hide" clip.</summary>
    public void OnAnimationDone() => Root.IsActive = _isVisible;

    protected override void OnEnable() => _animator.SetTrigger(_isVisible ? "SetShow" : "SetHide");
}
