namespace Quorvane.Statics;

/// <summary>A buff that a rewarded video switches on.</summary>
public sealed class RVBuffData : Data
{
    private static readonly List<RVBuffData> _all = [];

    public int buff_type;
    public float duration_sec;
    public bool is_permanent;

    /// <summary>Whether an active buff is saved and goes on after a restart.</summary>
    public bool is_sustainable;
    public string name = "";
    public int order;

    /// <summary>What it adds to the multiplier: 0.3 is 30 % more.</summary>
    public float rate_value;

    public static IReadOnlyList<RVBuffData> GetRVBuffList() => _all;

    public override void ParseJson() => _all.Add(this);
}
