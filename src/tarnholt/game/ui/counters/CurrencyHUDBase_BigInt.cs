namespace Tarnholt;

/// <summary>The base of the counters of amounts of any size.</summary>
public abstract class CurrencyHUDBase_BigInt : CountingHUD<BigInteger, BigInteger>
{
    private const int BIG_INTEGER_CALC_FACTOR = 10000;

    private protected sealed override BigInteger Share(BigInteger amount, float fraction) =>
        amount * Scalar.FloorToInt(fraction * BIG_INTEGER_CALC_FACTOR) / BIG_INTEGER_CALC_FACTOR;

    private protected sealed override BigInteger Round(BigInteger count) => count;
}
