namespace Quorvane.Util;

/// <summary>A value that remembers whether it has changed since it was last confirmed.</summary>
public struct BufferedValue<T>(T value)
{
    private T value = value;

    public bool IsChanged { get; set; } = true;

    public T Value
    {
        readonly get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            this.value = value;
            IsChanged = true;
        }
    }

    public T Confirm()
    {
        IsChanged = false;
        return value;
    }

    public override readonly string ToString() => $"{value}, {IsChanged}";
}
