/*
 * Wraps an int of layer bits and converts both ways implicitly.
 */
namespace Quorvane.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// Expects 0 to 31. Bits 5 holds layer 2, since 5 &amp; 4 is 4.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static implicit operator int(LayerMask mask) => mask.Bits;
}
