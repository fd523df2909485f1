/*
 * Hands out indexes in order of first use, so a name's index depends on the names asked for before
 * it and then stays fixed.
 */
namespace Quorvane.Engine;

/// <summary>The 32 named layers. A name gets its index when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Of(string name)
    {
        var index = Names.IndexOf(name);
        if (index >= 0)
            return index;
        if (Names.Count == Count)
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        // An unknown name is registered on the way: with only Default known, Mask("Default",
        // "Water") gives 1 | 2 = 3.
        var bits = 0;
        foreach (var name in names)
            bits |= 1 << Of(name);
        return bits;
    }
}
