namespace Tarnholt;

/// <summary>The pool of one type in the <see cref="EnemyUnitPool"/>.</summary>
public sealed class EnemyUnitPoolElement : ObjectPoolElement<EnemyCharacter>;
