/*
 * Covers locked content with a numbered plate and takes it away at once or through a half-second
 * fade. The plate is made inactive, not destroyed, so Restore can bring it back.
 */
namespace Driftwake.Crafting.Panels;

/// <summary>Lies over something that a video opens, and melts away once it has.</summary>
public sealed class UnlockButton : UISimpleButton
{
    private const float Seconds = 0.5f;
    private const float EndScale = 1.3f;

    public static UnlockButton Create(int index) =>
        new ButtonPlate(
            ButtonStyle.Good,
            Theme.Stack(Theme.Icon("play", 28), Theme.Strong("Crafting.Unlock")).At(Anchor.Center)
        )
            .Named($"Unlock{index}")
            .Add(new UnlockButton());

    public void Restore()
    {
        // A fade still running would undo this reset, and its completion would hide the button
        // again.
        Widget.KillTweens();
        (Widget.Opacity, Widget.LocalScale, IsActive) = (1, Vector3.One, true);
    }

    public void Deactivate(bool now)
    {
        if (now)
        {
            IsActive = false;
            return;
        }

        Widget.FadeTo(0, Seconds);
        Widget.ScaleTo(EndScale, Seconds).Ease(Ease.InSine).OnComplete(() => IsActive = false);
    }
}
