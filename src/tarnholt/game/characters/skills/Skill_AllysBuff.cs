/*
 * Adds a timed attack-speed buff under the ally's id when the animation event reaches Cal_Skill,
 * which also starts the clock. SkillInst calls OnDoneDuration when the time is up; Withdraw covers
 * a unit that goes earlier.
 */
namespace Tarnholt;

/// <summary>A roar that makes the whole team attack faster for a while.</summary>
public sealed class Skill_AllysBuff(int id, SkillOwner owner, float cooltime) : SkillInst(id, owner, cooltime)
{
    private bool _isHoldingBuff;

    public override void Cal_Skill(AttackData attackData)
    {
        MainEffect?.SetCountDuration(true);
        if (MainEffect is not { EffectType: ESkillEffectType.Buff_AttackSpeed_ByDuration } effect)
            return;

        _isHoldingBuff = true;
        AllyBuffManagementDataModel.AddBuff(EBuffType.AttackSpeed, OwnerId, effect.Value, effect.Duration);
    }

    public override void Withdraw()
    {
        if (_isHoldingBuff)
            RemoveBuff();
    }

    /// <summary>
    /// Repeats in each frame until the next start resets the clock, so removing a buff that is
    /// already gone has to be harmless.
    /// </summary>
    protected override void OnDoneDuration()
    {
        if (MainEffect is { EffectType: ESkillEffectType.Buff_AttackSpeed_ByDuration })
            RemoveBuff();
    }

    private void RemoveBuff()
    {
        _isHoldingBuff = false;
        AllyBuffManagementDataModel.RemoveBuff(EBuffType.AttackSpeed, OwnerId);
    }
}
