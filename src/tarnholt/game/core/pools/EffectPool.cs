/*
 * Loads its registry from Pool/Effect/EffectPool and each element by enum name, such as
 * Pool/Effect/Pool_Bite, so renaming a member breaks its path.
 */
namespace Tarnholt;

/// <summary>The pools of particle effects.</summary>
public sealed class EffectPool : PoolRegistry<EffectPool, EEffectType, EffectObject>
{
    public const string PATH_NAME = "Pool/Effect";

    internal EEffectType[] _effectTypes = [];

    protected override EEffectType[] Types => _effectTypes;

    public static void Init() => Init(PATH_NAME + "/EffectPool", PATH_NAME + "/");
}
