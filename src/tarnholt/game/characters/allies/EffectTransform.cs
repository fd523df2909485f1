namespace Tarnholt;

/// <summary>The place on a model where an effect is attached.</summary>
public sealed record EffectTransform(EEffectType Type, Transform Transform);
