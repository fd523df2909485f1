namespace Tarnholt;

/// <summary>A bite that heals the player by a share of its damage.</summary>
public sealed class Skill_BloodThurst(int id, SkillOwner owner, float cooltime) : SkillInst(id, owner, cooltime)
{
    public override void Cal_Skill(AttackData attackData)
    {
        if (
            !TryStrikeTarget(attackData)
            || SideEffect is not { } heal
            || _owner.GetPlayer() is not { IsDie: false } player
        )
            return;

        player.RestoreHP(Scalar.CeilToInt(heal.Value * attackData.Damage));
        (player as PlayableCharacter)?.RefreshHP();
    }
}
