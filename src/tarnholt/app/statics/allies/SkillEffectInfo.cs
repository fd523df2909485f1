/*
 * Collects skill effects by group and by id as rows are parsed. A group's list keeps parse order,
 * and a group without rows gives null instead of an empty list.
 */
namespace Quorvane.Statics;

/// <summary>One of the effects that a skill applies, in row order.</summary>
public sealed class SkillEffectInfo : Data
{
    private static readonly LogClassPrinter _log = new(nameof(SkillEffectInfo), "786189");
    private static readonly Dictionary<int, SkillEffectInfo> _byId = [];
    private static readonly Dictionary<int, List<SkillEffectInfo>> _byGroup = [];

    public float duration;
    public int effect_type;
    public float effect_value;
    public int group;
    public int target_type;

    public static IReadOnlyList<SkillEffectInfo>? GetDataList(int group) => _byGroup.GetValueOrDefault(group);

    public static SkillEffectInfo? GetData(int id) => _byId.GetValueOrDefault(id);

    public override void ParseJson()
    {
        // Comes before the id check, so a row with a repeated id still joins its group's list. The
        // id index keeps the first such row and the repeat is logged.
        _byGroup.GetOrAdd(group).Add(this);
        if (!_byId.TryAdd(id, this))
            _log.Error(nameof(ParseJson), $"id({id})가 중복인 데이터가 존재합니다.");
    }
}
