using Driftwake.Player.Statuses;
using Driftwake.Shell.Save;

namespace Driftwake.Player.Combat;

/// <summary>Every blow to the player, whatever its strength, wears one garment by one. Clothes do not soften it.</summary>
public sealed class ArmorDamage : ILateDisposable
{
    private readonly Damage _damage;
    private readonly IStorage _equipment;

    public ArmorDamage(Damage damage, [Inject("equipment")] IStorage equipment)
    {
        (_damage, _equipment) = (damage, equipment);
        damage.Listen(OnDamage);
    }

    public void LateDispose() => _damage.Unlisten(OnDamage);

    private void OnDamage(string kind, int amount)
    {
        if (
            !SaveGameManager.SandboxEnabled
            && kind is not (PlayerStatus.HUNGER or PlayerStatus.THIRST)
            && Array.FindAll(_equipment.Cells, cell => !cell.IsBroken) is [_, ..] worn
        )
            Rng.Pick(worn).UseItem(1);
    }
}
