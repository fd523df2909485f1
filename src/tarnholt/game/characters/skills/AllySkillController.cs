/*
 * Builds an ally's skills from its id and cooldown lists, then hands calls on to them in list
 * order. OnUpdate advances their clocks and may start an animation through onAnimSkill; OnSkill
 * then applies them with the ally's damage. RemovePlayerBuff has to come before the unit goes,
 * since the buffs are held outside it, under its id.
 */
namespace Tarnholt;

/// <summary>Holds and runs the skills of one ally unit.</summary>
public sealed class AllySkillController
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(AllySkillController), "D215CF");

    private readonly int _ownerId;
    private readonly List<SkillInst> _skills = [];

    public AllySkillController(
        int ownerId,
        Component host,
        ICharacter owner,
        Func<ICharacter?> getPlayer,
        Action<bool, AnimData> onAnimSkill,
        Func<EEffectType, Transform?> onGetEffectTf
    )
    {
        _ownerId = ownerId;
        var skillIds = AllyDataModel.GetSkillIDList(ownerId) ?? [];
        var cooltimes = AllyDataModel.GetCooltimeList(ownerId) ?? [];
        // The lists are paired by position, and Zip would silently drop the surplus of the longer
        // one: 3 ids with 2 cooldowns would lose the third skill. On a mismatch the ally gets no
        // skills, and the other methods loop over nothing.
        if (skillIds.Count != cooltimes.Count)
        {
            _logPrinter.Error(
                nameof(AllySkillController),
                $"{ownerId}에 해당하는 Skill ID와 Cooltime의 갯수가 일치하지 않습니다."
            );
            return;
        }

        var skillOwner = new SkillOwner(ownerId, host, owner, getPlayer, onAnimSkill, onGetEffectTf);
        foreach (var (skillId, cooltime) in skillIds.Zip(cooltimes))
        {
            if (SkillGenerator.Generate(skillId, skillOwner, cooltime) is { } skill)
                _skills.Add(skill);
        }
    }

    public IReadOnlyList<SkillInst> Skills => _skills;

    public void OnUpdate()
    {
        foreach (var skill in _skills)
            skill.OnUpdate();
    }

    public void SetActiveSkillState(bool isActive)
    {
        foreach (var skill in _skills)
            skill.SetActiveSkill(isActive);
    }

    /// <summary>Applies every skill, whichever of them started the animation.</summary>
    public void OnSkill(AttackData attackData, Action<EEffectType>? onPlayEffect)
    {
        foreach (var skill in _skills)
        {
            if (AllyManagementManager.GetAlly(_ownerId) is not { } ally)
                return;

            // Set anew for each skill, because a strike writes its own damage into the shared
            // record: with a base of 10 and a factor of 2, the next skill would otherwise start
            // from 20.
            attackData.SetDamage(AllyDataModel.GetAttackDamage(_ownerId, ally.Level));
            skill.Cal_Skill(attackData);
            if (skill.SkillType.ToEffectType() is var effect and not EEffectType.Unknown)
                onPlayEffect?.Invoke(effect);
        }
    }

    /// <summary>Before the unit is destroyed: takes back its buffs, on the player and on the team, and its effects.</summary>
    public void RemovePlayerBuff()
    {
        foreach (var skill in _skills)
            skill.Withdraw();
    }
}
