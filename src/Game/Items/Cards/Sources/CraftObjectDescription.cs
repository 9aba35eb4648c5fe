namespace Driftwake.Items.Cards.Sources;

/// <summary>For a slot whose click means something else: the card comes after a long press.</summary>
public sealed class CraftObjectDescription(float longTapTime = 1)
    : ItemObjectDescription,
        IPointerDownHandler,
        IPointerUpHandler
{
    private float? _pressTime;

    public void OnPointerDown(PointerEvent pointer) => _pressTime = Time.Now;

    public void OnPointerUp(PointerEvent pointer) => _pressTime = null;

    public override void OnPointerClick(PointerEvent pointer) { }

    protected override void Update()
    {
        if (_pressTime is null || Time.Now - _pressTime < longTapTime)
            return;

        _pressTime = null;
        ShowIfItem();
    }
}
