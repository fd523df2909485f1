/*
 * Stores a hatcher's remaining seconds and egg id as JSON on top of what BuildingBaseData keeps,
 * with a time stamp beside them that is used again on loading.
 */
namespace Tarnholt;

/// <summary>The save record of a hatcher: its purchase, its egg and the time until that is ready.</summary>
public sealed class EggHatcherSaveData : BuildingBaseData
{
    public const string KEY_CUR_REGENERATE_TIME = "hatch_cur_regenerate_time";
    public const string KEY_EGG_ID = "hatch_egg_id";
    public const string KEY_YEAR = "hatch_year";
    public const string KEY_MONTH = "hatch_month";
    public const string KEY_DAY = "hatch_day";
    public const string KEY_HOUR = "hatch_hour";
    public const string KEY_MIN = "hatch_min";
    public const string KEY_SEC = "hatch_sec";

    private static readonly CountdownStamp _stamp = new(KEY_YEAR, KEY_MONTH, KEY_DAY, KEY_HOUR, KEY_MIN, KEY_SEC);

    public float CurTime { get; set; } = -1;
    public int EggId { get; set; } = -1;

    protected override void OnSave(JsonNode node)
    {
        node[KEY_CUR_REGENERATE_TIME] = CurTime;
        node[KEY_EGG_ID] = EggId;
        _stamp.Write(node);
    }

    protected override void OnLoad(JsonNode node)
    {
        // The saved seconds are not taken as they stand: CatchUp gets them with the node, which
        // also holds the stamp fields that OnSave wrote.
        CurTime = _stamp.CatchUp(node, node[KEY_CUR_REGENERATE_TIME].AsFloat);
        EggId = node[KEY_EGG_ID].AsInt;
    }
}
