/*
 * Holds hit points and default combat numbers for subclasses to build on. The get-only properties
 * without a body return 0 or false here, so a subclass must override those it needs; the protected
 * fields do not feed them by themselves. Damage and recovery change _hp, and IsDie follows from it
 * through HP.
 */
namespace Tarnholt;

/// <summary>A fighter's hit points and combat numbers; each kind of fighter overrides those that it uses.</summary>
public class CharacterStatData
{
    protected bool _isAttackable = true;
    protected int _hp = 10;
    protected int _maxHp = 10;
    protected float _range = 1;
    protected float _radius = 1;
    protected float _moveSpeed = 6;
    protected float _attackSpeed = 1;
    protected float _criticalChance;

    public virtual bool IsAttackable { get; }
    public virtual int HP => _hp;
    public virtual int MaxHP { get; }
    public virtual float Damage_Min { get; }
    public virtual float Damage_Max { get; }
    public virtual int Damage { get; }
    public virtual float Range { get; }
    public virtual float MoveSpeed { get; }
    public virtual float Radius { get; }
    public virtual float AttackSpeed => _attackSpeed;

    /// <summary>In percent.</summary>
    public virtual float CriticalChance => _criticalChance;

    public bool IsDie => HP <= 0;

    /// <summary>
    /// The cast comes before the division, so 5 of 10 gives 0.5 and not 0.
    /// </summary>
    public float Percent => (float)HP / MaxHP;

    public virtual void RestoreHP() => _hp = MaxHP;

    public void RestoreHP(int value) => _hp = Math.Min(_hp + value, _maxHp);

    /// <summary>
    /// The sign is ignored and the result may go below 0: 3 HP less 5 leaves -2, which IsDie counts
    /// as dead.
    /// </summary>
    public void Cal_HP_ByDamage(int damage) => _hp -= Math.Abs(damage);

    public void Cal_HP_ByRecovery(int recovery) => _hp = Math.Min(_hp + Math.Abs(recovery), MaxHP);

    public void SetAttackSpeed(float attackSpeed)
    {
        _attackSpeed = attackSpeed;
        Log.Info($"{attackSpeed}");
    }

    public void SetMoveSpeed(float moveSpeed) => _moveSpeed = moveSpeed;
}
