namespace Driftwake.Enemies;

/// <summary>A body that cries out and winces when it is hit.</summary>
public sealed class FlinchingView : BaseDamageableView
{
    public override void OnDamage()
    {
        PlaySound(GetDamageSound);
        SceneObject.Require<Animator>().SetTrigger("GetDamage");
    }

    public override void OnDie() => PlaySound(GetDeathSound);
}
