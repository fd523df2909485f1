/*
 * OnStartSkill hangs the flame on the model and starts the clock, the animation event then hands
 * Cal_Skill the damage, and OnUpdateDuration burns the cone until OnDoneDuration ends it.
 * _attackData doubles as the sign that the breath is burning: while it is null, no damage is dealt
 * and OnDoneDuration has nothing to end.
 */
namespace Tarnholt;

/// <summary>A jet of fire that burns the enemies ahead once a second for as long as it lasts.</summary>
public sealed class Skill_BreathAttack(int id, SkillOwner owner, float cooltime) : Skill_ConeAttack(id, owner, cooltime)
{
    private const float TICK_INTERVAL = 1;

    private EffectObject? _effect;
    private AttackData? _attackData;
    private bool _hasAnchor;
    private float _breathDamage;
    private double _lastTickTime = double.NegativeInfinity;

    public override void Cal_Skill(AttackData attackData)
    {
        if (!_hasAnchor || _attackData is not null || MainEffect is not { } effect)
            return;

        _attackData = attackData;
        // Kept apart from the record, whose damage each strike overwrites; multiplying anew at
        // every tick would compound the factor.
        _breathDamage = effect.Value * attackData.Damage;
    }

    // The flame hangs on the model, and would be destroyed with it instead of going back to its pool.
    public override void Withdraw() => StopEffect();

    protected override void OnStartSkill()
    {
        if (MainEffect is not { } effect)
            return;

        // Lets go of a flame left from an earlier start, as the field can hold just one.
        StopEffect();
        var anchor = _owner.GetEffectTf(EEffectType.Pool_FireBreath);
        _hasAnchor = anchor is not null;
        if (anchor is null)
        {
            Log.Error("스킬 위치 불러오기 실패");
            return;
        }

        _effect = EffectPool.Get(EEffectType.Pool_FireBreath);
        if (_effect is not null)
        {
            _effect.Transform.SetParent(anchor);
            _effect.Transform.LocalPosition = Vector3.Zero;
            _effect.Transform.LocalRotation = Rot.Euler(anchor.Forward);
            _effect.Play();
        }
        effect.SetCountDuration(true);
    }

    protected override void OnUpdateDuration()
    {
        // The first tick comes at once unless one fell within the last second, later ones after
        // more than a second: with the event at 0.5 s and a Duration of 3, at about 0.5, 1.5 and
        // 2.5 s.
        if (_attackData is null || Clock.Time - _lastTickTime <= TICK_INTERVAL)
            return;

        _lastTickTime = Clock.Time;
        StrikeCone(_attackData, _breathDamage);
    }

    protected override void OnDoneDuration()
    {
        if (_attackData is null)
            return;

        _attackData = null;
        PlayAnim(false);
        StopEffect();
    }

    private void StopEffect()
    {
        if (_effect.IsLive())
        {
            _effect.Transform.SetParent(null);
            _effect.Stop();
        }
        _effect = null;
    }
}
