namespace Tarnholt;

/// <summary>The size and kind of one hit.</summary>
public sealed class AttackData
{
    private EAttackType _type;
    private int _damage;

    public EAttackType Type
    {
        get => _type;
        set => _type = value;
    }

    public int Damage => _damage;

    /// <summary>All damage in the game passes through here, and is rounded up.</summary>
    public void SetDamage(float damage) => _damage = Scalar.CeilToInt(damage);

    /// <summary>Rolls for a critical hit at a chance in percent.</summary>
    public void Cal_Critical(float rate)
    {
        _type = rate > Rng.Range(0f, 100f) ? EAttackType.Critical_Attack : EAttackType.Normal_Attack;
        if (_type == EAttackType.Critical_Attack)
            SetDamage(AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Critical_Damage) * _damage);
    }

    public void PlayEffects(Action? onCritical = null)
    {
        var pitch = Rng.Range(0.8f, 1.5f);
        if (_type == EAttackType.Normal_Attack)
        {
            AudioHelper.PlaySFX(AudioName.Attack_Normal, pitch: pitch);
            HapticHelper.PlayOneshot(EHapticType.SoftImpact);
        }
        else if (_type == EAttackType.Critical_Attack)
        {
            AudioHelper.PlaySFX(AudioName.Attack_Critical, pitch: pitch);
            HapticHelper.PlayOneshot(EHapticType.MediumImpact);
            onCritical?.Invoke();
        }
    }
}
