namespace Tarnholt.Common;

/// <summary>Sums of counts and amounts, which stop at the ends of their range instead of wrapping round.</summary>
internal static class Amount
{
    public static int Add(int amount, int added) => int.CreateSaturating((long)amount + added);
}
