namespace Driftwake.Enemies.Drowned;

/// <summary>A hit throws the trunk back, whatever the limbs are doing.</summary>
public class DrownedDamageable : BaseDamageableView
{
    public const string Figure = "Figure";

    public override void OnDamage()
    {
        PlaySound(GetDamageSound);
        SceneObject.Find(Figure)!.Require<Animator>().SetTrigger(Pose.GetDamage);
    }

    public override void OnDie() => PlaySound(GetDeathSound);
}
