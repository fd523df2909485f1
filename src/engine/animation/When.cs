/*
 * Reduces each condition to a parameter's name and kind and a range from Min to Max with both ends
 * included, so that triggers, flags and numbers share one form.
 */
namespace Quorvane.Engine;

/// <summary>A condition of a transition, on one parameter of the animator.</summary>
public readonly record struct When
{
    private When(string name, AnimatorParameterKind kind, float min, float max) =>
        (Name, Kind, Min, Max) = (name, kind, min, max);

    internal string Name { get; }
    internal AnimatorParameterKind Kind { get; }
    internal float Min { get; }
    internal float Max { get; }

    /// <summary>The trigger is pending; taking the transition consumes it.</summary>
    public static When Trigger(string name) => new(name, AnimatorParameterKind.Trigger, 1, float.MaxValue);

    public static When True(string flag) => new(flag, AnimatorParameterKind.Flag, 1, 1);

    public static When False(string flag) => new(flag, AnimatorParameterKind.Flag, 0, 0);

    public static When Equal(string number, float value) => new(number, AnimatorParameterKind.Number, value, value);

    /// <summary>
    /// The next float above the value becomes the lower end, because the range includes its ends:
    /// Above with 2 must not hold at exactly 2, where AtMost with 2 does.
    /// </summary>
    public static When Above(string number, float value) =>
        new(number, AnimatorParameterKind.Number, MathF.BitIncrement(value), float.MaxValue);

    public static When AtMost(string number, float value) =>
        new(number, AnimatorParameterKind.Number, float.MinValue, value);
}
