/*
 * Joins the fixed numbers of one table row with the hit points that change in play. TryInit must
 * succeed before the numbers mean anything, as it fetches the row from EnemyUnitDataModel,
 * converts its codes to enum values and fills the hit points. Many properties then read straight
 * from _rawData, while the drop list is looked up at its first use.
 */
namespace Tarnholt;

/// <summary>An enemy's hit points, and the numbers of its kind's table row.</summary>
public sealed class EnemyStatData : CharacterStatData, IEnemyStat
{
    /// <summary>
    /// An empty row until TryInit, so the properties can be read early without a null check.
    /// </summary>
    private EnemyUnitData _rawData = new();
    private EEnemyType _type = EEnemyType.Unknown;
    private EIngameObjectType _specialDropItemType = EIngameObjectType.Unknown;
    private EResourceType _specialDropResourceType = EResourceType.Unknown;
    private EEnemyRarityType _rarity = EEnemyRarityType.Unknown;
    private List<DropItemInfo>? _dropItemList;

    public override int MaxHP => _rawData.hp;
    public override float Damage_Min => _rawData.min_damage;
    public override float Damage_Max => _rawData.max_damage;

    /// <summary>Drawn anew at every read.</summary>
    public override int Damage => Rng.Range(_rawData.MinDmg, _rawData.MaxDmg + 1);
    public override float Range => _rawData.range;
    public override float MoveSpeed => _rawData.move_speed;
    public override float Radius => _rawData.radius;

    public float AttackDelay => _rawData.attack_delay;
    public float GenDelay => _rawData.gen_delay_sec;
    public float DetectRange => _rawData.detect_range;
    public bool IsDamaged => HP < MaxHP;
    public bool IsShowDelayTime => _rawData.show_delay_time;

    public int ID => _rawData.id;
    public string Name => _rawData.name;
    public EEnemyRarityType Rarity => _rarity;
    public bool IsOfflineRegen => _rawData.is_offline_regen;
    public float HpRegenSec => _rawData.hp_regen_sec;
    public float HpRegenRatio => _rawData.hp_regen_ratio;
    public int Exp => _rawData.exp;
    public int dropResourcesCount_min => _rawData.min_drop_resource_count;
    public int dropResourcesCount_max => _rawData.max_drop_resource_count;
    public EIngameObjectType SpecialDropItemType => _specialDropItemType;
    public EResourceType SpecialDropResourceType => _specialDropResourceType;
    /// <summary>
    /// Without a matching row the meat is worth 1.
    /// </summary>
    public int DropMeatCurrencyValue => EnemyDropMeatData.GetData(_rawData.drop_meat_key)?.earn_currency_value ?? 1;

    /// <summary>
    /// Looked up once and then kept; a null result is not kept, so the next read asks again.
    /// </summary>
    public List<DropItemInfo>? DropItemList =>
        _dropItemList ??= EnemyDropItemData.GetDropItemListByGroup(_rawData.drop_meat_key);

    public bool TryInit(EEnemyType type)
    {
        _type = type;
        if (EnemyUnitDataModel.GetData(_type) is not { } data)
        {
            Log.Error("[EnemyStatData] - [TryInit] _rawData이/가 null입니다.");
            return false;
        }

        _rawData = data;
        _specialDropResourceType = (EResourceType)data.special_drop_resource_type;
        // Derived from the resource type, so it must follow the line above.
        _specialDropItemType = _specialDropResourceType.ConvertToIngameObjectType();
        _rarity = (EEnemyRarityType)data.rarity;
        // Comes last, because the full hit points depend on MaxHP, which reads the row just
        // stored.
        RestoreHP();
        return true;
    }

    /// <summary>
    /// Sets the field directly, so no blow is dealt and no attacker is involved.
    /// </summary>
    public void EmptyHP() => _hp = 0;

    public int DrawDropResourceCount() => _rawData.GetDropResourceCount();
}
