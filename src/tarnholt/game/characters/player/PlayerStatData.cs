/*
 * Works out the player's stats in RefreshAbility, which combines main and special abilities with
 * buffs and stores the results for the properties to return. It must run again after a change of
 * level, ability or buff, as the stored values are not recalculated on reading.
 */
namespace Tarnholt;

/// <summary>The player's combat numbers, worked out from ability levels, allies' buffs and the player level.</summary>
public sealed class PlayerStatData : CharacterStatData
{
    private readonly float _speed_default = 2.5f;
    private readonly float _range_default = 1.3f;
    private int _damage_Player = 1;

    /// <summary>Reach, speed and the team's spread grow over the first three levels only.</summary>
    public static int GrowthStage => Math.Min(3, UserData.Level);

    public override bool IsAttackable => true;
    public override int MaxHP => _maxHp;
    public override int Damage => _damage_Player;
    public override float Range => _range;
    public override float MoveSpeed => _moveSpeed;
    public override float Radius => _radius;

    public void RefreshAbility()
    {
        // Rounded up, so 3.1 deals 4; the maximum HP below is rounded down, so 99.9 gives 99.
        _damage_Player = Scalar.CeilToInt(
            MainValue(EAbilityType.Power) + Buff(EBuffType.AttackDamage) + SpecialValue(EAbilityType.Sharp_Teeth)
        );

        var previousMaxHp = _maxHp;
        _maxHp = Scalar.FloorToInt(
            MainValue(EAbilityType.HP) + Buff(EBuffType.HP) + SpecialValue(EAbilityType.Strong_Body)
        );
        // Only a higher maximum restores HP; when it falls, HP is left alone here.
        if (_maxHp > previousMaxHp)
            RestoreHP();

        // Counts from zero: level 1 gives range 1, level 2 gives 2.3, level 3 and up 3.6.
        var growth = GrowthStage - 1;
        _range = _range_default * growth + 1;
        // This buff is a share, unlike the others, which are added: 1.2 with a buff of 0.5 gives
        // 1.8.
        _attackSpeed = MainValue(EAbilityType.Attack_Speed) * (1 + Buff(EBuffType.AttackSpeed));
        _criticalChance = MainValue(EAbilityType.Critical_Chance);
        _moveSpeed =
            MainValue(EAbilityType.Speed)
            + _speed_default * growth
            + Buff(EBuffType.MoveSpeed)
            + SpecialValue(EAbilityType.Nimble_Step);
    }

    private static float MainValue(EAbilityType type) => AbilityDataModel.GetValue(EAbilityCategory.Main, type);

    private static float SpecialValue(EAbilityType type) => AbilityDataModel.GetValue(EAbilityCategory.Special, type);

    private static float Buff(EBuffType type) => BuffManagementDataModel.GetBuffValues(type);
}
