namespace Quorvane.Statics;

/// <summary>A level and the percentage through it, ordered as one number.</summary>
public readonly record struct CombinedKey(int Level, int ExpPercent) : IComparable<CombinedKey>
{
    public int Key => Level * 100 + ExpPercent;

    public int CompareTo(CombinedKey other) => Key.CompareTo(other.Key);
}
