namespace Driftwake.Enemies.Critters;

/// <summary>Lies in wait, rears up when the player comes near, and then runs in to bite.</summary>
public sealed class SpiderBrain : HunterBrain
{
    private bool _locate;

    public SpiderBrain(SceneObject body, EnemyModel model)
        : base(body, model)
    {
        Mover.Pause = true;
        Attacker.SetEnable(false);
    }

    public override bool Locate
    {
        set
        {
            if (value == _locate)
                return;

            // The alarm changes the animation's state, and that frees the mover again.
            Mover.Pause = Animator.Alarm = _locate = value;
            Attacker.SetEnable(value);
        }
    }
}
