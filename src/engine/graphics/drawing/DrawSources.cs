namespace Quorvane.Engine;

/// <summary>Anything that cameras draw. It is asked once for each camera, and never when nothing is drawn.</summary>
public interface IDrawSource
{
    int Layer { get; }

    void Draw(DrawList list);
}

/// <summary>Everything that is drawn now. A component adds itself when enabled and removes itself when disabled.</summary>
public static class DrawSources
{
    internal static HashSet<IDrawSource> All { get; } = new(ReferenceEqualityComparer.Instance);

    public static void Add(IDrawSource source) => All.Add(source);

    public static void Remove(IDrawSource source) => All.Remove(source);
}
