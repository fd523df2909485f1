namespace Tarnholt;

/// <summary>One skill of one ally: when its cooldown is over it starts the skill animation, whose event then applies it.</summary>
public abstract class SkillInst
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(SkillInst), "853104");

    protected readonly SkillOwner _owner;
    protected readonly List<SkillInstData> _skillDatas = [];

    private readonly AnimData _animData = new();
    private readonly float _maxCooltime;
    private readonly float _animTypeValue = -1;
    private float _curCoolTime;
    private bool _isActive;

    protected SkillInst(int id, SkillOwner owner, float cooltime)
    {
        _owner = owner;
        if (!Enum.IsDefined((ESkillType)id))
        {
            _logPrinter.Error(nameof(SkillInst), $"해당 id는 정의되지 않는 스킬 타입입니다. 스킬 id : {id}");
            return;
        }

        _maxCooltime = cooltime;
        SkillType = (ESkillType)id;
        if (SkillData.GetData(id) is not { skill_effect_info_group: var group } rawData)
        {
            _logPrinter.Error(nameof(SkillInst), $"해당 id의 스킬 데이터가 업습니다. 스킬 id : {id}");
            return;
        }

        _animTypeValue = rawData.skill_anim_type;
        if (SkillEffectInfo.GetDataList(group) is { } effects)
            _skillDatas.AddRange(effects.Select(effect => new SkillInstData(effect)));
        else
            _logPrinter.Error(
                nameof(SkillInst),
                $"해당 그룹의 스킬 효과 정보가 업습니다. 스킬 효과 정보 그룹 : {group}"
            );
    }

    public ESkillType SkillType { get; } = ESkillType.Unknown;
    public int OwnerId => _owner.Id;

    /// <summary>Its unit is fighting.</summary>
    public bool IsActive => _isActive;

    protected SkillInstData? MainEffect => _skillDatas.Count > 0 ? _skillDatas[0] : null;
    protected SkillInstData? SideEffect => _skillDatas.Count > 1 ? _skillDatas[1] : null;

    public void OnUpdate()
    {
        UpdateCooltime();
        UpdateDuration();
    }

    public void SetActiveSkill(bool isActive)
    {
        var wasActive = _isActive;
        _isActive = isActive;
        if (wasActive && !isActive)
            OnStopSkill();
    }

    public void PlayAnim(bool isPlay) =>
        _owner.OnAnimSkill(isPlay, _animData.AsFloat(EAnimType.SkillValue, _animTypeValue));

    /// <summary>Applies the skill; the record comes holding the ally's base damage.</summary>
    public abstract void Cal_Skill(AttackData attackData);

    /// <summary>Takes back whatever would outlast the unit.</summary>
    public virtual void Withdraw() { }

    /// <summary>A skill's hit names no attacker, so it turns no enemy on the player.</summary>
    protected static void Strike(ICharacter victim, AttackData attackData, float damage)
    {
        attackData.SetDamage(damage);
        victim.Damage(attackData, attacker: null);
    }

    /// <summary>False without a target: the enemy may have died since the skill was fired.</summary>
    protected bool TryStrikeTarget(AttackData attackData)
    {
        if (MainEffect is not { } effect || _owner.Unit.Target is not { } target)
            return false;

        Strike(target, attackData, effect.Value * attackData.Damage);
        return true;
    }

    protected virtual void OnStartSkill() { }

    protected virtual void OnUpdateDuration() { }

    protected virtual void OnStopSkill() { }

    /// <summary>Called in every frame for each effect whose time is over.</summary>
    protected virtual void OnDoneDuration() { }

    private void UpdateCooltime()
    {
        if (_maxCooltime == 0)
            return;

        _curCoolTime += Clock.DeltaTime;
        if (_curCoolTime < _maxCooltime || !_isActive || _owner.Unit is not { Target: not null, IsInRange: true })
            return;

        foreach (var effect in _skillDatas)
            effect.ResetCurDuration();
        _curCoolTime = 0;
        OnStartSkill();
        PlayAnim(true);
    }

    private void UpdateDuration()
    {
        var isAnyOver = false;
        foreach (var effect in _skillDatas)
        {
            if (effect.IsDurationOver)
            {
                isAnyOver = true;
                OnDoneDuration();
            }
            else
                effect.UpdateCurDuration(Clock.DeltaTime);
        }
        if (!isAnyOver)
            OnUpdateDuration();
    }
}
