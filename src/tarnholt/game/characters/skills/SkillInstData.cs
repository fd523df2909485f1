/*
 * Turns one effect row into checked, typed values and keeps a clock for it. SkillInst resets the
 * clock when the skill starts and advances it until IsDurationOver, but it stands still until the
 * skill calls SetCountDuration(true).
 */
namespace Tarnholt;

/// <summary>One effect of a skill in use: its numbers, and how long it has lasted.</summary>
public sealed class SkillInstData
{
    private readonly SkillEffectInfo? _rawData;
    private float _curDuration;
    private bool _canCountDuration;

    public SkillInstData(SkillEffectInfo? rawData)
    {
        _rawData = rawData;
        if (_rawData is null)
        {
            Log.Error("SkillEffectInfo가 null이어서 초기화를 실패했습니다.");
            return;
        }
        if (!Enum.IsDefined((ESkillTargetType)_rawData.target_type))
        {
            Log.Error($"해당 값은 스킬 타겟 타입으로 정의되어 있지 않습니다. value : {_rawData.target_type}");
            return;
        }
        TargetType = (ESkillTargetType)_rawData.target_type;

        // The numbers are read only after both types pass, so an undefined effect type leaves
        // TargetType set but Duration and Value at 0.
        if (!Enum.IsDefined((ESkillEffectType)_rawData.effect_type))
        {
            Log.Error($"해당 값은 스킬 효과 타입으로 정의되어 있지 않습니다. value : {_rawData.effect_type}");
            return;
        }
        EffectType = (ESkillEffectType)_rawData.effect_type;
        Duration = _rawData.duration;
        Value = _rawData.effect_value;
    }

    public ESkillTargetType TargetType { get; } = ESkillTargetType.Unknown;
    public ESkillEffectType EffectType { get; } = ESkillEffectType.Unknown;
    public float Duration { get; }
    public float Value { get; }

    /// <summary>
    /// The end is inclusive, so a Duration of 0 is over without any counting.
    /// </summary>
    public bool IsDurationOver => Duration <= _curDuration;

    /// <summary>
    /// Leaves the counting switch alone: once turned on, the clock runs again from 0 right away.
    /// </summary>
    public void ResetCurDuration() => _curDuration = 0;

    public void UpdateCurDuration(float tick)
    {
        if (_canCountDuration)
            _curDuration += tick;
    }

    public void SetCountDuration(bool canCount) => _canCountDuration = canCount;
}
