/*
 * Pairs a name with a typed value; the parameterless constructors satisfy the new() constraint of
 * CustomEventParamGroup, and the others set both properties at once.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>A named parameter of a custom event.</summary>
public abstract class CustomEventParam<T>
{
    public string Name { get; set; } = "";
    /// <summary>
    /// T has no constraint, so for long and double T? is the plain value type: an unset Value is 0,
    /// not null.
    /// </summary>
    public T? Value { get; set; }
}

/// <summary>A text parameter.</summary>
public sealed class CustomEventStringParam() : CustomEventParam<string?>
{
    public CustomEventStringParam(string name, string? value)
        : this() => (Name, Value) = (name, value);
}

/// <summary>A whole-number parameter.</summary>
public sealed class CustomEventLongParam() : CustomEventParam<long>
{
    public CustomEventLongParam(string name, long value)
        : this() => (Name, Value) = (name, value);
}

/// <summary>A fractional parameter.</summary>
public sealed class CustomEventDoubleParam() : CustomEventParam<double>
{
    public CustomEventDoubleParam(string name, double value)
        : this() => (Name, Value) = (name, value);
}
