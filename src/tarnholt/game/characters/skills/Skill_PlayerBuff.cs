namespace Tarnholt;

/// <summary>Raises one of the player's stats for as long as the ally is in the team.</summary>
public sealed class Skill_PlayerBuff : SkillInst
{
    private readonly EBuffType _buffType = EBuffType.Unknown;

    public Skill_PlayerBuff(int id, SkillOwner owner, float cooltime)
        : base(id, owner, cooltime)
    {
        if (MainEffect is not { } effect)
            return;

        _buffType = effect.EffectType switch
        {
            ESkillEffectType.Buff_AttackDamage => EBuffType.AttackDamage,
            ESkillEffectType.Buff_HP => EBuffType.HP,
            ESkillEffectType.Buff_AttackSpeed => EBuffType.AttackSpeed,
            ESkillEffectType.Buff_MoveSpeed => EBuffType.MoveSpeed,
            _ => EBuffType.Unknown,
        };
        BuffManagementDataModel.AddBuff(_buffType, OwnerId, effect.Value);
    }

    /// <summary>The buff is always on, so the skill event adds nothing to it.</summary>
    public override void Cal_Skill(AttackData attackData) { }

    public override void Withdraw() => RemoveBuff();

    public void RemoveBuff()
    {
        if (MainEffect is not null)
            BuffManagementDataModel.RemoveBuff(_buffType, OwnerId);
    }
}
