namespace Quorvane;

/// <summary>A named parameter whose value is a text, a whole number or a fraction.</summary>
public readonly record struct EventParam
{
    public EventParam(string name, string value) => (Name, Value) = (name, value);

    public EventParam(string name, long value) => (Name, Value) = (name, value);

    public EventParam(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
