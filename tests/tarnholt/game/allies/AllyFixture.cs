/*
 * Gives the ally tests a small set of tables and short ways to read the state they check.
 * StartAllies replaces the rows and then starts the app, so it has to come before the other
 * helpers, which go through the static managers or the views on screen. The helpers keep no state
 * of their own and read the current value at each call.
 */
using static Tarnholt.AllyManagementManager;
using static Tarnholt.Tests.Game.ViewProbes;

namespace Tarnholt.Tests.Game;

/// <summary>Three allies of three levels (damage 30, 36, 44) and three slots (10, 20 and 30 gems).</summary>
internal static class AllyFixture
{
    public static int Gems => CurrencyManager.GetCurrencyAmount(ECurrencyType.Gem);
    public static int Meat => CurrencyManager.GetCurrencyAmount(ECurrencyType.Meat);
    /// <summary>
    /// Ally ids in slot order, with -1 for an empty slot.
    /// </summary>
    public static int[] Team => [.. GetSlotList().Select(slot => slot.AllyID)];
    public static string Toast => The<Quorvane.Util.STM.SimpleToastMessageItemView>()._tmpMessage.Text;

    public static void StartAllies(this TestGame game, int freeSlots = 0)
    {
        game.Replace<AllyData>([.. Enumerable.Range(101, 3).Select(AllyRow)]);
        // There is no row for level 3, which makes it the top level. Price type 1 is paid in meat.
        game.Replace<AllyUpgradeData>(
            "id: 1, group: 1, level: 1, exp: 2, price: 50, price_type: 1",
            "id: 2, group: 1, level: 2, exp: 4, price: 80, price_type: 1"
        );
        // The fraction is dropped and not rounded, so 30.9 shows as 30.
        game.Replace<AllyAttackDamageData>(
            "id: 1, group: 1, level: 1, attack_damage: 30.9",
            "id: 2, group: 1, level: 2, attack_damage: 36",
            "id: 3, group: 1, level: 3, attack_damage: 44"
        );
        // Price type 3 is paid in gems.
        game.Replace<AllySlotData>([
            .. Enumerable.Range(1, 3).Select(n => $"id: {n}, order: {n}, price: {n * 10}, price_type: 3"),
        ]);
        // The first freeSlots slots start unlocked; with 0 all three are locked.
        game.Replace<RemoteConfig>($"key: 'DFT_ALLY_SLOT_CNT', value: '{freeSlots}'");
        game.StartApp();
    }

    public static IAllyInst Ally(int id) => Assert.IsType<AllyInst>(GetAlly(id));

    /// <summary>
    /// Collects the ally and adds the experience to what it already has, so calls with 1 and then 6
    /// leave 7.
    /// </summary>
    public static IAllyInst Collected(int id, int exp = 0)
    {
        Assert.True(TryAddAllyExp(id, exp, isAutoCollect: true));
        return Ally(id);
    }

    /// <summary>
    /// Orders count from 1 and list positions from 0.
    /// </summary>
    public static IAllySlotInst Slot(int order) => GetSlotList()[order - 1];

    /// <summary>
    /// The allies share one damage group and one upgrade group, so only their ids, names, models
    /// and thumbnails tell them apart.
    /// </summary>
    private static string AllyRow(int id) =>
        $"id: {id}, name: 'Ally {id}', rarity: 1, attack_damage_group: 1, upgrade_group: 1, skill_list: '101', "
        + $"attack_particle_type: 1, model_path: 'Ally/Model/{id}', thumbnail_path: 'Portrait/Ally/{id}'";
}
