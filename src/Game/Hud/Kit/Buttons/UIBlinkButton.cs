/*
 * Throbs between the "Blink" and "Off" triggers, on the animator already on its object or one
 * added at attach.
 */
namespace Driftwake.Hud.Kit.Buttons;

public class UIBlinkButton : UISimpleButton
{
    private Animator _animator = null!;

    public void Blink() => _animator.SetTrigger("Blink");

    public void Off() => _animator.SetTrigger("Off");

    protected override void OnAttach() =>
        _animator = SceneObject.Get<Animator>() ?? SceneObject.Add(new Animator(KitClips.BlinkTriggers));
}
