namespace Quorvane.Statics;

/// <summary>The eggs that a nest lays in turn, and the seconds between them.</summary>
public sealed class NestData : Data
{
    public string egg_id_order_list = "";
    public float egg_regenerate_time;
    public int index;
}
