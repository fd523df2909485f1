/*
 * Checks each ally row as it is parsed and publishes the good ones in three static collections: by
 * id, by rarity and in parse order. ParseJson first lets Resolve turn the raw columns into lists,
 * enums and loaded assets, and files the row only if Resolve reports no problem. The static
 * getters read those collections, so they find nothing until rows have been parsed. A rejected row
 * is logged and appears in none of them.
 */
namespace Quorvane.Statics;

/// <summary>One ally creature: its looks, movement, attack, skills and growth curves.</summary>
public sealed class AllyData : Data
{
    private static readonly Dictionary<int, AllyData> _byId = [];
    private static readonly Dictionary<EAllyRarityType, List<AllyData>> _byRarity = [];
    private static readonly List<AllyData> _all = [];

    public int attack_damage_group;
    public float attack_distance;
    public int attack_particle_type;
    public int bonus_reward_price;
    public string cooltime_list = "";
    public string description = "";
    public string model_path = "";
    public float move_speed;
    public string name = "";
    public int rarity;
    public string skill_list = "";
    public string thumbnail_path = "";
    public int upgrade_group;

    /// <summary>Seconds between uses of each skill, in the order of <see cref="SkillList"/>.</summary>
    public IReadOnlyList<float> CoolTimeList { get; private set; } = [];
    public IReadOnlyList<int> SkillList { get; private set; } = [];
    public SceneObject? ModelPrefab { get; private set; }
    public Sprite? Thumbnail { get; private set; }
    public EAllyRarityType RarityType { get; private set; } = EAllyRarityType.Unknown;
    public EAttackParticleType AttackParticleType { get; private set; } = EAttackParticleType.Unknown;

    public static bool TryGetData(int id, [NotNullWhen(true)] out AllyData? data) => _byId.TryGetValue(id, out data);

    /// <summary>
    /// The assignment inside the expression sets the out parameter and tests it at once. A rarity
    /// without an accepted row gives false and null, not an empty list.
    /// </summary>
    public static bool TryGetDataListByRarity(
        EAllyRarityType rarity,
        [NotNullWhen(true)] out IReadOnlyList<AllyData>? list
    ) => (list = _byRarity.GetValueOrDefault(rarity)) is not null;

    /// <summary>
    /// Hands out the live list in parse order, so it grows as further rows are accepted.
    /// </summary>
    public static IReadOnlyList<AllyData> GetDataList() => _all;

    public override void ParseJson()
    {
        // Resolve has to run before the indexing below, because the rarity index uses the
        // RarityType that it sets.
        if (Resolve() is { } problem)
        {
            Log.Error($"[AllyData - ParseJson] {problem}");
            return;
        }
        // A repeated id replaces the earlier row here, while the two lists below keep both rows.
        _byId[id] = this;
        _byRarity.GetOrAdd(RarityType).Add(this);
        _all.Add(this);
    }

    /// <summary>Sets the derived members, and says what is wrong with the row if anything is.</summary>
    private string? Resolve()
    {
        // The checks stop at the first problem, so members set further down keep their initial
        // values on a rejected row. A bad model_path, for example, leaves RarityType at Unknown
        // and SkillList empty.
        CoolTimeList = cooltime_list.ToFloatList(',');
        ModelPrefab = Resources.Load<SceneObject>(model_path);
        if (ModelPrefab is null)
            return $"id({id})의 model_path({model_path})가 유효하지 않습니다.";

        RarityType = (EAllyRarityType)rarity;
        // The cast accepts any integer, so only this check keeps a number without an enum member
        // out of the rarity index.
        if (!Enum.IsDefined(RarityType))
            return $"rarity({rarity})값이 유효하지 않습니다. EAllyRarityType 정의부를 확인해주세요.";

        SkillList = skill_list.ToIntList(',');
        Thumbnail = Resources.Load<Sprite>(thumbnail_path);
        if (Thumbnail is null)
            return $"thumbnail_path({thumbnail_path})가 유효하지 않습니다.";

        AttackParticleType = (EAttackParticleType)attack_particle_type;
        if (!Enum.IsDefined(AttackParticleType))
            return $"attack_particle_type({attack_particle_type})값이 유효하지 않습니다. EAttackParticleType 정의부를 확인해주세요.";
        return null;
    }
}
