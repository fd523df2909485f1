/*
 * Stores enemy stats under both id and model type, then derives whole-number damage bounds and the
 * thumbnail. ParseJson indexes the row before it validates it, so a lookup may return a row whose
 * checks failed. Such a row lacks the members that are set after the failed check, and callers
 * have to allow for that.
 */
namespace Quorvane.Statics;

/// <summary>The stats of one enemy kind.</summary>
public sealed class EnemyUnitData : Data
{
    private static readonly Dictionary<int, EnemyUnitData> _byId = [];
    private static readonly Dictionary<int, EnemyUnitData> _byModelType = [];

    public int ai_state_group;
    public float attack_delay;
    public float detect_range;
    public int drop_meat_key;
    public int exp;
    public float gen_delay_sec;
    public int hp;
    public float hp_regen_ratio;
    public float hp_regen_sec;
    public bool is_attackable;
    public bool is_escapable;
    public bool is_offline_regen;
    public float max_damage;
    public int max_drop_resource_count;
    public float min_damage;
    public int min_drop_resource_count;
    public int model_type;
    public float move_speed;
    public string name = "";
    public float radius;
    public float range;
    public int rarity;
    public bool show_delay_time;
    public int special_drop_resource_count;
    public int special_drop_resource_type;
    public string thumbnail_path = "";

    public Sprite? Thumbnail { get; private set; }
    /// <summary>
    /// Both bounds stay at -1 when the damage check in ParseJson fails.
    /// </summary>
    public int MinDmg { get; private set; } = -1;
    public int MaxDmg { get; private set; } = -1;

    public static EnemyUnitData? GetData(int id) => _byId.GetValueOrDefault(id);

    public static EnemyUnitData? GetDataByModelType(int modelType) => _byModelType.GetValueOrDefault(modelType);

    /// <summary>A random count between the two bounds, both included.</summary>
    public int GetDropResourceCount() => Rng.Range(min_drop_resource_count, max_drop_resource_count + 1);

    public override void ParseJson()
    {
        // Indexed before the checks: the enemies placed in the scene need their row, even a faulty one.
        _byId[id] = this;
        // A later row with the same model_type replaces the earlier one here, though both stay
        // reachable by their own ids.
        _byModelType[model_type] = this;

        // Equal bounds pass. On failure the method ends here, so the resource counts go unchecked
        // and Thumbnail stays null as well.
        if (min_damage > max_damage)
        {
            Log.Error($"[EnemyUnitData - ParseJson] ID({id})의 min_damage가 max_damage보다 값이 큽니다.");
            return;
        }
        // Rounds both bounds down: 2.7 and 5.2 become 2 and 5. Bounds within the same whole number
        // become equal, as 2.1 and 2.9 both give 2.
        MinDmg = (int)MathF.Floor(min_damage);
        MaxDmg = (int)MathF.Floor(max_damage);

        // GetDropResourceCount draws between these two columns and relies on their order. A row
        // that fails here already has its damage bounds but gets no thumbnail.
        if (min_drop_resource_count > max_drop_resource_count)
        {
            Log.Error(
                $"[EnemyUnitData - ParseJson] ID({id})의 min_drop_resource_count가 max_drop_resource_count보다 큽니다."
            );
            return;
        }
        Thumbnail = Resources.Load<Sprite>(thumbnail_path);
        // Only a warning, as everything else on the row is already set; Thumbnail stays null.
        if (Thumbnail is null)
            Log.Warning($"[EnemyUnitData - ParseJson] ID({id})의 썸네일 경로({thumbnail_path})가 유효하지 않습니다.");
    }
}
