namespace Tarnholt;

/// <summary>What the player, allies and enemies share: stats, a model, a target and the arithmetic of being hit.</summary>
public abstract class CharacterBase : Component, ICharacter
{
    protected const float ROTATE_SPEED = 5;

    private static readonly ColliderRegistry<CharacterBase> _identifierDict = new();
    private static bool _canBattle = true;

    internal Collider? _col = null;
    internal CharacterModel? _model = null;

    protected CharacterStatData? _data;
    protected Dictionary<int, BuffData> _buffDict = [];
    protected readonly AttackData _attackData = new();
    protected CharacterBase? _target;
    protected bool _isInitialize;
    protected bool _isUsingSkill;
    protected bool _isAttacking;

    /// <summary>Raised for every hit that lands. The record is reused for the attacker's next hit: read it at once.</summary>
    public static event Action<Transform, AttackData>? OnDamagedEvent;

    public bool IsDie => Stats?.IsDie ?? true;

    public float Radius => Stats?.Radius ?? 0;

    public float MoveSpeed => Stats is { } stats ? stats.MoveSpeed * RVBuffManager.GetBuffValue(ERVBuffType.Speed) : 0;

    public ICharacter? Target => _target.IsLive() ? _target : null;

    [Transient]
    public virtual bool IsInRange { get; set; }

    // This initialises on demand, so OnTryInit must read _data and not the properties above.
    private CharacterStatData? Stats
    {
        get
        {
            if (!_isInitialize)
                Init();
            return _data;
        }
    }

    public static CharacterBase? Identify(Collider? collider) => _identifierDict.Find(collider);

    /// <summary>While this is off nobody is hurt; blows and shots still play.</summary>
    public static void SetCanDamaged(bool canDamaged) => _canBattle = canDamaged;

    public void Init()
    {
        _buffDict = [];
        RegistIdentifier();
        Init_Model();
        _isInitialize = OnTryInit();
    }

    public void Release()
    {
        _model?.Release();
        UnregistIdentifier();
        OnRelease();
    }

    public void Attack()
    {
        if (!IsDie)
            OnAttack();
    }

    public void Damage(AttackData data, ICharacter? attacker)
    {
        if (!_canBattle)
            return;

        if (Stats is { IsDie: false } stats)
        {
            var damage = data.Damage;
            stats.Cal_HP_ByDamage(damage);
            OnDamagedEvent?.Invoke(Transform, data);
            OnDamaged(damage, attacker);
            if (IsDie)
                OnDie();
        }

        if (!_isAttacking)
            _model?.SetTrigger(EAnimType.Damaged);
    }

    public void RestoreHPAll() => _data?.RestoreHP();

    public void RestoreHP(int value) => _data?.RestoreHP(value);

    protected sealed override void OnFrame()
    {
        if (!_isInitialize)
            return;

        OnUpdate();
        Attack();
    }

    /// <summary>Readies the current model and routes its clip events to this character.</summary>
    protected void Init_Model()
    {
        _model?.Init();
        _model?.RegistAction(OnHit, OnDieDone, null, null, OnSkill, OnSkillDone);
    }

    protected abstract bool OnTryInit();

    protected abstract void OnRelease();

    protected virtual void OnUpdate() { }

    protected virtual void LookAtTarget() { }

    protected virtual void RegenHp() { }

    protected virtual void OnRecoveryDone() { }

    protected virtual void OnDamaged(int damage, ICharacter? attacker) { }

    protected virtual void OnDie() { }

    protected virtual void OnDieDone() { }

    /// <summary>The moment at which a blow lands in the attack clip.</summary>
    protected virtual void OnHit() { }

    /// <summary>Decides, each frame while alive, whether to attack.</summary>
    protected virtual void OnAttack() { }

    protected virtual void OnRefreshBuff() { }

    protected virtual void OnSkill() { }

    protected virtual void OnSkillDone() { }

    private void RegistIdentifier() => _identifierDict.Add(_col, this);

    private void UnregistIdentifier() => _identifierDict.Remove(_col);
}
