/*
 * DrownedMove writes the numbers to the animator's integer, where each stays until the next one is
 * set, and fires the strings as triggers.
 */
namespace Driftwake.Enemies.Drowned;

/// <summary>The values of the animator's "Action", and its triggers.</summary>
public static class Pose
{
    public const string Action = "Action";

    /// <summary>
    /// A raider that starts a detour while in NearRaft is put here.
    /// </summary>
    public const int None = -1;
    public const int Idle = 0;
    public const int Jumping = 1;
    public const int Swimming = 2;
    public const int Attacking = 3;
    /// <summary>
    /// StartAnimation makes the body go limp on this number, as its string overload does on Die.
    /// </summary>
    public const int Dying = 4;
    public const int NearRaft = 5;
    public const int Lurching = 6;
    public const int SwimmingOn = 7;

    public const string Attack = "Attack";
    public const string Climb = "Climb";
    public const string Die = "Die";
    public const string Fall = "Fall";
    public const string GetDamage = "GetDamage";
    public const string Jump = "Jump";
    public const string Move = "Move";
    public const string Swim = "Swim";
}
