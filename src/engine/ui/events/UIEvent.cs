namespace Quorvane.Engine.UI;

/// <summary>An event that is an object: it can be handed around, and whoever holds it can raise it.</summary>
public sealed class UIEvent
{
    [Authored]
    private Action? _listeners;

    /// <summary>The control's own response, which comes first and cannot be removed.</summary>
    internal Action? BuiltIn;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Invoke()
    {
        var listeners = _listeners;
        BuiltIn?.Invoke();
        listeners?.Invoke();
    }
}

/// <summary>A <see cref="UIEvent"/> that carries a value.</summary>
public sealed class UIEvent<T>
{
    [Authored]
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
