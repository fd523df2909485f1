/*
 * Maps a table id to its skill class, and answers null for an id without one, which
 * AllySkillController leaves out. The range cases rely on the numeric order of ESkillType: 104 to
 * 107 share Skill_PowerAttack, and 201 to 213 share Skill_PlayerBuff, whose constructor already
 * adds its buff.
 */
namespace Tarnholt;

/// <summary>Makes the skill that an id stands for.</summary>
public static class SkillGenerator
{
    public static SkillInst? Generate(int skillId, SkillOwner owner, float cooltime) =>
        (ESkillType)skillId switch
        {
            ESkillType.Scratch => new Skill_DropMeat(skillId, owner, cooltime),
            ESkillType.Roar => new Skill_AllysBuff(skillId, owner, cooltime),
            ESkillType.Bite => new Skill_BloodThurst(skillId, owner, cooltime),
            >= ESkillType.Headbutt and <= ESkillType.Tail_Attack => new Skill_PowerAttack(skillId, owner, cooltime),
            ESkillType.Breath => new Skill_BreathAttack(skillId, owner, cooltime),
            ESkillType.Wave => new Skill_WaveAttack(skillId, owner, cooltime),
            >= ESkillType.PlayerBuff_AttackDamage_0 and <= ESkillType.PlayerBuff_AttackDamage_12 =>
                new Skill_PlayerBuff(skillId, owner, cooltime),
            _ => null,
        };
}
