/*
 * Carries an animator parameter's name, kind and value from a model to AnimParameters.Apply. The
 * As methods fill at most one value field and leave the others as they were, so a reader must go
 * by AnimParamType.
 */
namespace Tarnholt;

/// <summary>One change of an animator parameter; callers refill and reuse a single instance.</summary>
public sealed class AnimData
{
    public EAnimType AnimType;
    public EAnimParamType AnimParamType;
    public int Param_Int;
    public float Param_Float;
    public bool Param_Bool;

    public AnimData AsTrigger(EAnimType type) => As(type, EAnimParamType.Trigger);

    public AnimData AsBool(EAnimType type, bool value)
    {
        Param_Bool = value;
        return As(type, EAnimParamType.Bool);
    }

    public AnimData AsFloat(EAnimType type, float value)
    {
        Param_Float = value;
        return As(type, EAnimParamType.Float);
    }

    public AnimData AsInt(EAnimType type, int value)
    {
        Param_Int = value;
        return As(type, EAnimParamType.Int);
    }

    /// <summary>
    /// Returns this same instance, so the next As call overwrites what an earlier caller kept.
    /// </summary>
    private AnimData As(EAnimType type, EAnimParamType paramType)
    {
        AnimType = type;
        AnimParamType = paramType;
        return this;
    }
}
