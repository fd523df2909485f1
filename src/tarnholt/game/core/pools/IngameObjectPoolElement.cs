namespace Tarnholt;

/// <summary>The pool of one type in the <see cref="IngameObjectPool"/>.</summary>
public sealed class IngameObjectPoolElement : ObjectPoolElement<IngameObject>;
