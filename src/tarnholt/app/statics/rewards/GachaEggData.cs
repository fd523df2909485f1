namespace Quorvane.Statics;

/// <summary>One kind of egg: how many seconds it takes to hatch, and the reward group that it draws from.</summary>
public sealed class GachaEggData : Data
{
    public int gacha_info_group;
    public string gacha_name = "";
    public float hatch_time;
}
