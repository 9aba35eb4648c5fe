namespace Driftwake.Shell.Signals;

public sealed class AddExpirience : Signal<int>;

/// <summary>Starts or ends the effects that answer to this notice.</summary>
public sealed class CharacteristicChanged : Signal<string>;

/// <summary>The kind and amount of a blow to the player.</summary>
public sealed class Damage : Signal<string, int>;

/// <summary>As <see cref="Damage"/>, with where it came from.</summary>
public sealed class DamageWithPosition : Signal<string, int, Vector3>;

public sealed class DamageOnZombieRaft : Signal<string, int>;

/// <summary>The kind and amount of harm from hunger, thirst or cold.</summary>
public sealed class EffectDamage : Signal<string, int>;

/// <summary>Carries the cause of death.</summary>
public sealed class Die : Signal<string>;

public sealed class Swimming : Signal<bool>;

/// <summary>The target, how near to come, the seconds to turn, and what to do there.</summary>
public sealed class AutoMove : Signal<SceneObject, float, float, Action>;

/// <summary>Turns the view to a point within so many seconds.</summary>
public sealed class PlayerLookAt : Signal<Vector3, float>;

/// <summary>Ignores the controls for so many seconds.</summary>
public sealed class LockInput : Signal<float>;

/// <summary>What was hit, and the arrow that hit it.</summary>
public sealed class LongrangeHit : Signal<SceneObject, SceneObject>;
