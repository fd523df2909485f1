/*
 * Turns a nest's egg order and remaining seconds into JSON and back, with a time stamp beside
 * them; Nest fills the properties before Save and reads them after Load.
 */
namespace Tarnholt;

/// <summary>The save record of a nest: which egg comes next, and how soon.</summary>
public sealed class NestSaveData
{
    public const string KEY_EGG_GENERATE_ORDER = "nest_egg_generate_order";
    public const string KEY_CUR_REGENERATE_TIME = "nest_cur_regenerate_time";
    public const string KEY_YEAR = "nest_year";
    public const string KEY_MONTH = "nest_month";
    public const string KEY_DAY = "nest_day";
    public const string KEY_HOUR = "nest_hour";
    public const string KEY_MIN = "nest_min";
    public const string KEY_SEC = "nest_sec";

    private static readonly CountdownStamp _stamp = new(KEY_YEAR, KEY_MONTH, KEY_DAY, KEY_HOUR, KEY_MIN, KEY_SEC);

    public int EggGenerateOrder { get; set; } = -1;
    public float CurTime { get; set; } = -1;

    public void Load(JsonNode node)
    {
        EggGenerateOrder = node[KEY_EGG_GENERATE_ORDER].AsInt;
        // CurTime is what CatchUp makes of the saved seconds and the node, where Save left the
        // stamp fields, and not the raw number.
        CurTime = _stamp.CatchUp(node, node[KEY_CUR_REGENERATE_TIME].AsFloat);
    }

    public JsonNode Save()
    {
        var node = new JsonObject { [KEY_EGG_GENERATE_ORDER] = EggGenerateOrder, [KEY_CUR_REGENERATE_TIME] = CurTime };
        _stamp.Write(node);
        return node;
    }
}
