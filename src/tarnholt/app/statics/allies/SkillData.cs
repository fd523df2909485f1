/*
 * Indexes ally skills by id after checking that the id is a defined ESkillType. Both lookups read
 * that index, one reporting a miss as false and the other as null.
 */
namespace Quorvane.Statics;

/// <summary>One ally skill. The row's id is its <see cref="ESkillType"/>.</summary>
public sealed class SkillData : Data
{
    private static readonly Dictionary<int, SkillData> _byId = [];

    public string description = "";
    public string name = "";
    public int skill_anim_type;
    public int skill_effect_info_group;

    public ESkillType SkillType { get; private set; } = ESkillType.Unknown;

    public static bool TryGetData(int id, [NotNullWhen(true)] out SkillData? data) => _byId.TryGetValue(id, out data);

    public static SkillData? GetData(int id) => _byId.GetValueOrDefault(id);

    public override void ParseJson()
    {
        // Runs before anything is stored, so a rejected row keeps SkillType at Unknown and cannot
        // be found by id.
        if (!Enum.IsDefined((ESkillType)id))
        {
            Log.Error($"{id}에 해당하는 Skill Type이 존재하지 않습니다.");
            return;
        }
        SkillType = (ESkillType)id;
        _byId[id] = this;
    }
}
