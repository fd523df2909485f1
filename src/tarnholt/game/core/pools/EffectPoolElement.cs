namespace Tarnholt;

/// <summary>The pool of one type in the <see cref="EffectPool"/>.</summary>
public sealed class EffectPoolElement : ObjectPoolElement<EffectObject>;
