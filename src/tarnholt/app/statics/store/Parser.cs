/*
 * Routes a table's text to the DataBase.Parse call for the matching record type. The loader passes
 * in a name and the JSON text; the name is looked up in a fixed map from type names to parse
 * delegates, and the delegate fills the DataBase.
 */
namespace Quorvane.Statics;

/// <summary>Knows which record type each of the game's tables fills. A new table needs one line here.</summary>
public sealed class Parser : IParser
{
    /// <summary>
    /// Building the map parses nothing; it only stores delegates. Listing a type twice would make
    /// the constructor throw on the repeated key, and the class would then fail to initialise.
    /// </summary>
    private static readonly OrderedDictionary<string, Action<string?>> Tables = new([
        Table<RemoteConfig>(),
        Table<LevelUpData_Exp>(),
        Table<AbilityData>(),
        Table<AbilityValueData>(),
        Table<AbilityCostData>(),
        Table<TierData>(),
        Table<TierCostData>(),
        Table<EquipmentData>(),
        Table<AllyData>(),
        Table<AllyUpgradeData>(),
        Table<AllySlotData>(),
        Table<AllyAttackDamageData>(),
        Table<SkillData>(),
        Table<SkillEffectInfo>(),
        Table<EnemyUnitData>(),
        Table<AIStateData>(),
        Table<AIStateGroupData>(),
        Table<EnemyDropItemData>(),
        Table<EnemyDropMeatData>(),
        Table<MeatDropObjectData>(),
        Table<ShopProduct>(),
        Table<ShopProductCategory>(),
        Table<ShopProductItem>(),
        Table<ShopCostData>(),
        Table<ShopDynamicAmountData>(),
        Table<IAPProduct>(),
        Table<GachaEggData>(),
        Table<GachaRewardData>(),
        Table<GemSubscriptionData>(),
        Table<SubscriptionRewardData>(),
        Table<SubscriptionCurrencyData>(),
        Table<RVBuffData>(),
        Table<IngameRVData>(),
        Table<QuestData>(),
        Table<NpcData>(),
        Table<NestData>(),
        Table<CutsceneData>(),
        Table<IngameButtonData>(),
    ]);

    public static IEnumerable<string> TableNames => Tables.Keys;

    public void ParseStatic(string? name, string? text)
    {
        // A name that is not listed is ignored without a log entry. The match is case-sensitive.
        if (name is not null && Tables.TryGetValue(name, out var parse))
            parse(text);
    }

    /// <summary>
    /// The class name is the table name, so renaming a record class also changes which table it
    /// accepts.
    /// </summary>
    private static KeyValuePair<string, Action<string?>> Table<T>()
        where T : Data, new() => new(typeof(T).Name, DataBase.Parse<T>);
}
