using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>What a manager needs of a brain.</summary>
public interface IEnemyController : IPause, IDamage, IDestroy, IAlive;
