namespace Quorvane.Core.AnalyticsV2;

/// <summary>Builds one parameter list of a custom event, in order. A name may be added twice.</summary>
public abstract class CustomEventParamGroup<TParam, TValue> : IEnumerable
    where TParam : CustomEventParam<TValue>, new()
{
    private readonly List<TParam> _list = [];

    public void Add(string name, TValue value) => _list.Add(new TParam { Name = name, Value = value });

    /// <summary>The group's own list, not a copy.</summary>
    public List<TParam> ToList() => _list;

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}

/// <summary>Builds a list of text parameters.</summary>
public sealed class CustomEventStringParamGroup : CustomEventParamGroup<CustomEventStringParam, string?>;

/// <summary>Builds a list of whole-number parameters.</summary>
public sealed class CustomEventLongParamGroup : CustomEventParamGroup<CustomEventLongParam, long>;

/// <summary>Builds a list of fractional parameters.</summary>
public sealed class CustomEventDoubleParamGroup : CustomEventParamGroup<CustomEventDoubleParam, double>;
