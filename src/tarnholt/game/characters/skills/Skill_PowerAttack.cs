namespace Tarnholt;

/// <summary>One heavy blow: a headbutt, charge, tackle or tail swipe.</summary>
public sealed class Skill_PowerAttack(int id, SkillOwner owner, float cooltime) : SkillInst(id, owner, cooltime)
{
    public override void Cal_Skill(AttackData attackData) => TryStrikeTarget(attackData);
}
