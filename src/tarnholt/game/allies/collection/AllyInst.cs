/*
 * Keeps the level, experience and collected flag of one ally, and looks up its texts, damage and
 * prices in table rows on each read. Both constructors call Attach when the ally is known, which
 * binds the rows and the manager's checks; otherwise names, prices and damage fall back to empty
 * or zero. After a level-up nothing needs recomputing, since the lookups go by the current level.
 * Paying is left to the caller, as TryLevelUp looks at experience alone.
 */
namespace Tarnholt;

/// <summary>The saved progress of one kind of ally, and the numbers that its table rows give for that level.</summary>
public sealed class AllyInst : IAllyInst
{
    public const string KEY_ALLY_ID = "a_id";
    public const string KEY_LEVEL = "lv";
    public const string KEY_EXP = "exp";
    public const string KEY_IS_COLLECTED = "is_cltd";

    private static readonly LogClassPrinter _log = new(nameof(AllyInst), "faebd7");

    private Func<int, bool>? _evtIsEquipped;
    private Func<int, bool>? _evtIsEquippable;
    private Func<ECurrencyType, int, bool>? _evtIsSatisfyCurrency;
    private AllyData? _rawData;
    private IReadOnlyDictionary<int, AllyAttackDamageData>? _atkDmgGroup;
    private IReadOnlyDictionary<int, AllyUpgradeData>? _upgradeGroup;
    private readonly int _id = -1;
    private int _level = 1;
    private int _exp;
    private bool _isCollected;

    public AllyInst(AllyData? allyData)
    {
        if (allyData is null)
        {
            _log.Error(nameof(AllyInst), "allyData가 null입니다.");
            return;
        }

        _id = allyData.id;
        Attach(allyData);
    }

    public AllyInst(JsonNode node)
    {
        _id = node[KEY_ALLY_ID].AsInt;
        _level = node[KEY_LEVEL].AsInt;
        _exp = node[KEY_EXP].AsInt;
        _isCollected = node[KEY_IS_COLLECTED].AsBool;
        // The saved values are already read, so an ID missing from the table keeps its progress
        // and Save writes it back.
        if (AllyData.TryGetData(_id, out var allyData))
            Attach(allyData);
        else
            _log.Error(nameof(AllyInst), $"_id({_id})가 유효하지 않습니다.");
    }

    public int ID => _id;
    public string Name => _rawData?.name ?? "";
    public Sprite? Thumbnail => _rawData?.Thumbnail;
    public int Level => _level;
    public int Exp => _exp;
    public bool IsCollected => _isCollected;
    public bool IsEquipped => _evtIsEquipped?.Invoke(_id) ?? false;
    public bool IsEquippable => _evtIsEquippable?.Invoke(_id) ?? false;
    /// <summary>
    /// At the maximum level there is no row, the need is 0 and this passes, so IsMaxLevel has to be
    /// checked first.
    /// </summary>
    public bool IsFillExp => _exp >= NeedUpgradeExp;
    public bool IsUpgradable => (_evtIsSatisfyCurrency?.Invoke(UpgradePriceType, UpgradePrice) ?? false) && IsFillExp;
    /// <summary>
    /// The maximum is the level without a row: with rows for 1 to 9, it is level 10. A group that
    /// failed to load does not count as the maximum.
    /// </summary>
    public bool IsMaxLevel => _upgradeGroup is not null && UpgradeRow is null;
    public EAllyRarityType RarityType => _rawData?.RarityType ?? EAllyRarityType.Unknown;
    public int AtkDmg => DamageAt(_level);
    public int AddedAtkDmg => DamageAt(_level + 1) - AtkDmg;
    public int PrevAtkDmg => DamageAt(_level - 1);
    /// <summary>
    /// The gain of the latest level: 30 at level 2 and 42 at level 3 give 12 at level 3.
    /// </summary>
    public int PrevAddedAtkDmg => AtkDmg - PrevAtkDmg;
    public int NeedUpgradeExp => UpgradeRow?.exp ?? 0;
    public ECurrencyType UpgradePriceType => UpgradeRow?.PriceType ?? ECurrencyType.Unknown;
    public int UpgradePrice => UpgradeRow?.price ?? 0;
    public string AllyDesc => _rawData?.description ?? "";

    public string SkillDesc
    {
        // One unknown skill empties the whole text instead of just losing its own line.
        get
        {
            var text = "";
            foreach (var skillID in _rawData?.SkillList ?? [])
            {
                if (!SkillData.TryGetData(skillID, out var skill))
                {
                    Log.Error("");
                    return "";
                }
                text += $"* {skill.description}\n";
            }
            return text;
        }
    }

    private AllyUpgradeData? UpgradeRow => _upgradeGroup?.GetValueOrDefault(_level);

    /// <summary>Rises by one level; surplus experience counts towards the next.</summary>
    public bool TryLevelUp()
    {
        if (!IsFillExp)
            return false;

        // Must come before the level rises, as the need is looked up by level: 130 with a need of
        // 100 leaves 30.
        _exp -= NeedUpgradeExp;
        _level++;
        return true;
    }

    public void Collect() => _isCollected = true;

    public void AddExp(int addedExp) => _exp += addedExp;

    public JsonNode Save() =>
        new JsonObject
        {
            [KEY_ALLY_ID] = _id,
            [KEY_LEVEL] = _level,
            [KEY_EXP] = _exp,
            [KEY_IS_COLLECTED] = _isCollected,
        };

    /// <summary>
    /// A missing group or row gives 0, and the cast drops any fraction.
    /// </summary>
    private int DamageAt(int level) => (int)(_atkDmgGroup?.GetValueOrDefault(level)?.attack_damage ?? 0);

    private void Attach(AllyData row)
    {
        _rawData = row;
        _evtIsEquipped = AllyManagementManager.IsEquippedAlly;
        _evtIsEquippable = AllyManagementManager.IsEquippableAlly;
        _evtIsSatisfyCurrency = AllyManagementManager.IsSatisfyCurrency;
        // The upgrade group is looked up only when the damage group was found, so at most one of
        // the two errors is logged.
        if (!AllyAttackDamageData.TryGetDataList(row.attack_damage_group, out _atkDmgGroup))
            _log.Error(
                nameof(AllyInst),
                $"Statics.AllyAttackDamageData에 group({row.attack_damage_group})이 유효하지 않습니다."
            );
        else if (!AllyUpgradeData.TryGetDataList(row.upgrade_group, out _upgradeGroup))
            _log.Error(nameof(AllyInst), $"Statics.AllyUpgradeData에 group({row.upgrade_group})이 유효하지 않습니다.");
    }
}
