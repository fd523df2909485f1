/*
 * Checks the shipped tables against the files on disk, the fields of their data classes, the
 * resources they name and one another. Versions reads the listing, and Tables loads the raw JSON
 * of each listed table. FaultsOf then judges a table by itself, while Dangling follows one entry
 * of References from table to table. Both return their faults as text, and AssertNone fails with
 * the whole list, so a single run shows everything that is wrong.
 */
using System.Reflection;

namespace Tarnholt.Tests;

/// <summary>Walks every shipped table. The loader forgives a great deal in silence, so the checking happens here.</summary>
public class ShippedTablesTests
{
    /// <summary>"Table.column -> Table.column", for rows that pass an optional "column=value" test. -1 and 0 mean none.</summary>
    private static readonly string[] References =
    [
        "RemoteConfig.value key=CUT_OP_ID -> CutsceneData.id",
        "RemoteConfig.value key=EQUIP_DEF_ID -> EquipmentData.id",
        "RemoteConfig.value key=TUT_ALLY_ID -> AllyData.id",
        "AbilityData.ability_value_group -> AbilityValueData.group",
        "AbilityData.ability_cost_group -> AbilityCostData.group",
        "TierData.equipment_id -> EquipmentData.id",
        "TierData.tier_cost_data_group -> TierCostData.group",
        "TierData.use_ability_ids -> AbilityData.ability_type",
        "AllyData.attack_damage_group -> AllyAttackDamageData.group",
        "AllyData.upgrade_group -> AllyUpgradeData.group",
        "AllyData.skill_list -> SkillData.id",
        "SkillData.skill_effect_info_group -> SkillEffectInfo.group",
        "EnemyUnitData.ai_state_group -> AIStateGroupData.group",
        "EnemyUnitData.drop_meat_key -> EnemyDropItemData.group",
        "AIStateGroupData.state_id -> AIStateData.id",
        "ShopProduct.category -> ShopProductCategory.id",
        "ShopProduct.cost_group_id -> ShopCostData.group_id",
        "ShopProduct.item_group_id -> ShopProductItem.group_id",
        "ShopCostData.cost_value cost_type=99 -> IAPProduct.id",
        "ShopProductItem.item_id item_type=2 -> GachaEggData.id",
        "ShopProductItem.item_id item_type=3 -> AllyData.id",
        "ShopProductItem.item_id item_type=10 -> ShopDynamicAmountData.group",
        "GachaEggData.gacha_info_group -> GachaRewardData.group",
        "GachaRewardData.reward_id reward_type=1 -> AllyData.rarity",
        "GemSubscriptionData.value key=normal_cost_id -> IAPProduct.id",
        "GemSubscriptionData.value key=normal_immediate_reward_group -> SubscriptionRewardData.group",
        "GemSubscriptionData.value key=normal_daily_reward_group -> SubscriptionRewardData.group",
        "GemSubscriptionData.value key=super_cost_id -> IAPProduct.id",
        "GemSubscriptionData.value key=super_immediate_reward_group -> SubscriptionRewardData.group",
        "GemSubscriptionData.value key=super_daily_reward_group -> SubscriptionRewardData.group",
        "SubscriptionRewardData.value reward_type=1 -> SubscriptionCurrencyData.id",
        "SubscriptionRewardData.value reward_type=2 -> RVBuffData.id",
        "QuestData.next_id -> QuestData.id",
        "NpcData.quest_head_id -> QuestData.id",
        "NestData.egg_id_order_list -> GachaEggData.id",
    ];

    [Fact]
    public void Every_table_file_is_listed_and_loads_without_complaint() =>
        TestGame.Run(game =>
        {
            game.LoadTables();

            // Compares log types by rank, so warnings count as much as errors do.
            Assert.Empty(
                game.Host.Entries.Where(entry => entry.Type >= LogType.Warning).Select(entry => entry.Message)
            );
            Assert.Equal(Parser.TableNames.Order(), Versions().Select(table => table.Key).Order());
            // A file is named after its table and version, so NpcData at version 4 must be
            // NpcData_4. The listing itself may be the one file left over. This catches a stale
            // file that stayed behind after a version was raised.
            var files = Directory
                .GetFiles(Path.Combine(game.Host.AssetFolder, "text/statics"))
                .Select(Path.GetFileNameWithoutExtension);
            Assert.Equal(["versions"], files.Except(Versions().Select(table => $"{table.Key}_{table.Value.Text}")));
        });

    /// <summary>
    /// Tables leaves out what could not be loaded, so a listed table without a file shows up here.
    /// MeatDropObjectData is the one exception.
    /// </summary>
    [Fact]
    public void Every_listed_table_is_shipped() =>
        TestGame.Run(game =>
            Assert.Empty(Parser.TableNames.Except(Tables().Keys).Except([nameof(MeatDropObjectData)]))
        );

    [Fact]
    public void Every_row_is_reachable_and_every_cell_means_what_it_says() =>
        TestGame.Run(game => AssertNone(Tables().SelectMany(table => FaultsOf(table.Key, table.Value))));

    [Fact]
    public void Every_row_that_a_row_names_exists() =>
        TestGame.Run(game =>
        {
            var tables = Tables();
            AssertNone(References.SelectMany(reference => Dangling(reference, tables)));

            // The static fields of RemoteConfig are the keys that code can ask for. Sorted and
            // compared with the key column, they reveal a key without a row, a row without a field
            // and a key given twice.
            var keys = typeof(RemoteConfig)
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(key => key.Name);
            Assert.Equal(keys.Order(), tables[nameof(RemoteConfig)].Skip(1).Select(row => row["key"].Text).Order());
        });

    private static void AssertNone(IEnumerable<string> faults)
    {
        // Joining the faults also runs the lazy checks, which do nothing until they are
        // enumerated.
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// A listing that is missing or cannot be parsed becomes an empty one, so the comparison with
    /// Parser.TableNames fails and not this method.
    /// </summary>
    private static JsonObject Versions() =>
        Json.Parse(Resources.Load<TextAsset>("text/statics/versions")?.Text)?.AsObject ?? [];

    /// <summary>
    /// Loads each table at its listed version and keeps the header as element 0, which is why
    /// callers skip one element to reach the rows.
    /// </summary>
    private static Dictionary<string, JsonArray> Tables()
    {
        var tables = new Dictionary<string, JsonArray>();
        foreach (var (name, version) in Versions())
        {
            if (Helper.LoadData(name, version.AsInt, out var text))
                tables[name] = Json.Parse(text)?.AsArray ?? [];
        }
        return tables;
    }

    /// <summary>
    /// Checks the header first, then each row's key, then its cells. A cell gets at most one
    /// complaint, in the order unknown column, wrong type, missing resource.
    /// </summary>
    private static IEnumerable<string> FaultsOf(string name, JsonArray table)
    {
        // The class is found by the table's name in the namespace of Data. If there is none, each
        // cell is reported as having no column.
        var type = typeof(Data).Assembly.GetType($"{typeof(Data).Namespace}.{name}");
        // When a header names both columns, id is the index and key is treated like any other
        // cell.
        var index = table[0]["id"].Exists ? "id" : "key";
        // The first element is taken as the header and never as a row. A header such as {id: int}
        // has no number there, while {id: 5} is a row that would be lost.
        if (!table[0][index].Exists || table[0]["id"].AsInt > 0)
            yield return $"{name}: the first element must be a header with \"id\" or \"key\", not a row";

        // Holding null and the empty string from the start makes a missing or blank key fail like
        // a duplicate.
        var seen = new HashSet<string?> { null, "" };
        var lastId = 0;
        foreach (var row in table.Skip(1))
        {
            var where = $"{name} {row[index].Text}";
            // Starting from 0, each id must exceed the one before, so 1, 2, 2 fails at the third
            // row and an id of 0 fails at once. Add stands first so that the key is recorded
            // whatever its id.
            if (!seen.Add(row[index].Text) || (index == "id" && row["id"].AsInt <= lastId))
                yield return $"{where}: keys must be unique, and ids positive and ascending";
            lastId = row["id"].AsInt;

            foreach (var (column, cell) in row.AsObject)
            {
                if (type?.GetField(column) is not { } field)
                    yield return $"{where}: there is no column {column}";
                else if (!Fits(cell.Text, field.FieldType))
                    yield return $"{where}: {column} is {cell}, which is no {field.FieldType.Name}";
                else if (cell.Text is { Length: > 0 } path && IsMissingResource(column, path))
                    yield return $"{where}: {column} names {cell}, which does not exist";
            }
        }
    }

    /// <summary>
    /// Whole numbers must be written as such, so "7.0" does not fit an int field. The comma is
    /// refused because float parsing can take it for a thousands separator and read "1,5" as 15.
    /// Other field types accept any text that is present.
    /// </summary>
    private static bool Fits(string? text, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.TryParse(text, out _),
            TypeCode.Single => float.TryParse(text, out _) && !text.Contains(','),
            TypeCode.Boolean => bool.TryParse(text, out _),
            _ => text is not null,
        };

    /// <summary>
    /// The column name decides which kind of resource is looked up. Any other name ending in
    /// "_path" must lead to a scene object, and columns without that ending are not checked.
    /// </summary>
    private static bool IsMissingResource(string column, string path) =>
        column switch
        {
            "thumbnail" or "thumbnail_path" => Resources.Load<Sprite>(path) is null,
            "skin_material_path" => Resources.Load<Material>(path) is null,
            _ => column.EndsWith("_path") && Resources.Load<SceneObject>(path) is null,
        };

    /// <summary>
    /// Returns the ids that one table names and the other lacks. "ShopCostData.cost_value
    /// cost_type=99 -&gt; IAPProduct.id" takes cost_value from the rows whose cost_type is 99 and
    /// looks for it among the product ids.
    /// </summary>
    private static IEnumerable<string> Dangling(string reference, Dictionary<string, JsonArray> tables)
    {
        var words = reference.Split(' ');
        // The first word is the source, the last the target and the second the test. Without a
        // test the second word is the arrow, which has no "=" and splits into one part, so the
        // two-part pattern below fails and all rows are taken.
        var (from, to, test) = (words[0].Split('.'), words[^1].Split('.'), words[1].Split('='));
        // A table that did not load yields no faults here, since its absence is reported by
        // Every_listed_table_is_shipped.
        if (!tables.TryGetValue(from[0], out var source) || !tables.TryGetValue(to[0], out var target))
            return [];

        var known = target.Skip(1).Select(row => row[to[1]].AsInt);
        // A cell may hold a list of ids, and each of them is followed. Except works on sets, so an
        // id that several rows name is reported once.
        return source
            .Skip(1)
            .Where(row => test is not [var column, var value] || row[column].Text == value)
            .SelectMany(row => Quorvane.Util.CollectionExtensions.ToIntList(row[from[1]].Text))
            .Where(id => id > 0)
            .Except(known)
            .Select(id => $"{reference}: there is no {id}");
    }
}
