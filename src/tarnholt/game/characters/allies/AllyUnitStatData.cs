/*
 * Computes an ally's range and move speed from the player's level and abilities whenever they are
 * read. Attack speed works differently: AttackSpeed returns a stored value, so a change made by
 * AddAttackSpeed shows only after Refresh.
 */
namespace Tarnholt;

/// <summary>An ally unit's numbers, which follow the player's level and abilities and the team's buffs.</summary>
public sealed class AllyUnitStatData : CharacterStatData
{
    private const float DEFAULT_ALLY_MOVE_SPEED_FACTOR = 0.8f;
    private const int MAX_GROWTH_LEVEL = 3;

    private readonly float _range_default = 0.75f;
    private float _attackSpeed_Ally = 1;

    public override bool IsAttackable => true;
    public override int MaxHP => _maxHp;
    /// <summary>
    /// Grows up to level 3: with _range at 1, levels 1, 2 and 3 give 1, 1.75 and 2.5.
    /// </summary>
    public override float Range => _range + _range_default * (Math.Min(MAX_GROWTH_LEVEL, UserData.Level) - 1);

    public override float MoveSpeed =>
        AbilityDataModel.GetValue(EAbilityCategory.Main, EAbilityType.Speed)
        + DEFAULT_ALLY_MOVE_SPEED_FACTOR
            * AbilityDataModel.GetValue(EAbilityCategory.Special, EAbilityType.Nimble_Step);

    public override float Radius => _radius;
    public override float AttackSpeed => _attackSpeed_Ally;

    public void AddAttackSpeed(float value) => SetAttackSpeed(_attackSpeed + value);

    /// <summary>
    /// The floor of 1 means that a product of 0.8 still gives 1.
    /// </summary>
    public void Refresh() =>
        _attackSpeed_Ally = MathF.Max(
            1,
            AllyBuffManagementDataModel.GetBuffValues(EBuffType.AttackSpeed) * _attackSpeed
        );
}
