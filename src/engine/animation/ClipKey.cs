namespace Quorvane.Engine;

/// <summary>A value at a second of a clip, usually written <c>(0.3f, value)</c> or <c>(0.3f, value, Easing.Out)</c>.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Easing Easing = Easing.Smooth)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}
