namespace Tarnholt;

/// <summary>The effect that an ally's blow shows.</summary>
public enum EAttackParticleType
{
    Unknown = -1,
    Blood = 1,
    Gold = 2,
    Ice = 3,
    Fire = 4,
}
