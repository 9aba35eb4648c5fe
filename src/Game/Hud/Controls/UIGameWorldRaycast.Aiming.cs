using Driftwake.Hud.Belt;
using Driftwake.Player.Arms;
using Driftwake.Player.Combat;
using Driftwake.Raft.Debris;
using Engine.Collision;
using static Driftwake.Hud.Controls.HudControlsManager;

namespace Driftwake.Hud.Controls;

// Tools aim at the middle of the screen, so a tap first turns the view to its target and then presses the button.
public sealed partial class UIGameWorldRaycast
{
    private const float QUICK_TURN_SPEED = 0.1f;
    private const float COMMON_TURN_SPEED = 0.8f;
    private const float SettleSeconds = 0.1f;

    /// <summary>About how long it is from the tap until the hook lands.</summary>
    private const float LeadSeconds = 1.6f;
    private const float TappedDropSpeed = 1.7f;

    /// <summary>Metres above and below the water within which a floor of the raft is looked for.</summary>
    private const float RaftHeadroom = 3;

    private static readonly string[] Hooks = ["ChristmasHook", "Hook", "MetalHook"];
    private static readonly string[] Anchored = ["TutorialBox", "TutorialThatch"];

    [Inject]
    private readonly PlayerLookAt _lookAt = null!;

    [Inject]
    private readonly AutoMove _autoMove = null!;

    [Inject]
    private readonly FloatingItemsManager.Settings _settings = null!;

    [Inject]
    private readonly HudBeltManager _belt = null!;

    [Inject]
    private readonly HookDrawer _hook = null!;

    [Inject]
    private readonly PressTool _pressTool = null!;

    private bool IsHookSelected =>
        _belt.GetSelectedItem().Contains("Hook") && _belt.ItemSelected < PlayerStorages.Hands;

    public void AttackEnemy(IDamageView enemy)
    {
        if (enemy.ViewDamage is { } body)
            Attack(body);
    }

    private void Attack(SceneObject target)
    {
        if (_isBuilding)
            return;
        var weapon = _belt.PressCellWeapon();
        if (weapon is not null && (_movementController.IsOnIsland() || _sharkAttak))
            _autoMove.Fire(target, weapon.Range, QUICK_TURN_SPEED, CanHit);
        else
            _lookAt.Fire(target.Position, QUICK_TURN_SPEED);
    }

    private void CanHit() => StartRoutine(Press(TypeButtons.Active, after: Wait.Frame));

    private void HookPickable(PickableComponent item)
    {
        if (_isBuilding || !TakeHook())
            return;

        var aim = item.SceneObject.Position;
        if (!Anchored.Contains(item.Uid))
        {
            _hook.DropSpeed = TappedDropSpeed;
            // A piece about to drift under the raft would be met on the deck, where the hook cannot land: it is
            // thrown at where the piece is, and gathers it on the water beside the raft.
            var ahead = aim - LeadSeconds * _settings.Speed;
            if (!IsOverRaft(ahead))
                aim = ahead;
        }
        _lookAt.Fire(aim, COMMON_TURN_SPEED);
        StartRoutine(ThrowHook(_belt.ItemSelected));
    }

    private static bool IsOverRaft(Vector3 point) =>
        Physics.Raycast(
            new(point + Vector3.Up * RaftHeadroom, -Vector3.Up),
            out _,
            2 * RaftHeadroom,
            Layers.Foundation
        );

    /// <summary>
    /// Once the view has turned, the hook's own button is pressed for the hook: the turn may have brought a station or
    /// a crate into view, and that must not take the press the tap made for the piece.
    /// </summary>
    private IEnumerator<Wait> ThrowHook(int cell)
    {
        yield return Wait.Seconds(COMMON_TURN_SPEED + SettleSeconds);
        _pressTool.Fire(cell);
    }

    /// <summary>Selects a hook. One in a cell without an action button could not be thrown, and counts as none.</summary>
    private bool TakeHook()
    {
        if (IsHookSelected)
            _belt.PressSelected();
        else if (Array.Find(Hooks, _belt.IsInHand) is { } hook)
            _belt.PressOnItem(hook);
        return IsHookSelected;
    }

    private IEnumerator<Wait> Press(TypeButtons button, Wait after)
    {
        yield return after;
        _pressButton.Fire(button);
    }
}
