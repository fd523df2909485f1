/*
 * Turns an egg id into drawn rewards for TryGacha. FindBundles gets the egg's bundles, Draw takes
 * one reward from each bundle per pass, and DrawFrom turns the picked row into a currency result
 * or, through DrawAlly, into an ally of the row's grade. A step that fails returns null, and
 * nothing is granted here.
 */
namespace Tarnholt;

public static partial class GachaManager
{
    private static IReadOnlyDictionary<int, GachaRewardData.Bundle>? FindBundles(int eggId)
    {
        if (DataBase.Get<GachaEggData>(eggId) is not { } egg)
            LogDrawError($"해당 아이디의 GachaEggData 를 찾을 수 없습니다. eggId: {eggId}");
        else if (GachaRewardData.GetBundleSetWithGroup(egg.gacha_info_group) is not { Count: > 0 } bundles)
            LogDrawError(
                $"해당 GachaEggData 에서 Bundle 정보를 하나도 찾을 수 없습니다. eggId: {eggId},  group: {egg.gacha_info_group}"
            );
        else
            return bundles;
        return null;
    }

    private static List<IGachaResultData>? Draw(
        int eggId,
        IReadOnlyDictionary<int, GachaRewardData.Bundle> bundles,
        int loopCount
    )
    {
        List<IGachaResultData> results = [];
        // Two passes over three bundles give at most 6 results; a bundle that yields null is left
        // out rather than ending the draw.
        for (var pass = 0; pass < loopCount; pass++)
            results.AddRange(bundles.Values.Select(bundle => DrawFrom(eggId, bundle)).OfType<IGachaResultData>());
        if (results.Count > 0)
            return results;
        LogDrawError($"가차를 시도했지만 보상을 하나도 못받았습니다. eggId: {eggId}");
        return null;
    }

    private static GachaResultData? DrawFrom(int eggId, GachaRewardData.Bundle bundle)
    {
        if (bundle.TryGetRandomRewardData() is not { } row)
        {
            LogDrawError($"가차를 시도했지만 보상을 가져오지 못했습니다. eggId: {eggId},  bundleId: {bundle.BundleId}");
            return null;
        }

        // The reward_id of an AllyGrade row is a grade, not an ally, so the result carries the
        // drawn ally's id and the type Ally. When no ally is found, the guard fails and the last
        // case gives null.
        return row.GachaRewardTypeEnum switch
        {
            EGachaRewardType.Currency => new(EGachaRewardType.Currency, row.reward_id, DrawCount()),
            EGachaRewardType.AllyGrade when DrawAlly(eggId, row.reward_id) is { } ally => new(
                EGachaRewardType.Ally,
                ally.id,
                DrawCount()
            ),
            _ => null,
        };

        // The upper bound of Range is exclusive, hence the 1: a row of 2 to 4 calls Range(2, 5)
        // and gives 2, 3 or 4.
        int DrawCount() => Rng.Range(row.reward_count_min, row.reward_count_max + 1);
    }

    private static AllyData? DrawAlly(int eggId, int grade)
    {
        if (!Enum.IsDefined((EAllyRarityType)grade))
            LogDrawError($"지원하지 않는 동료 등급 입니다. eggId: {eggId},  allyGrade: {grade}");
        else if (!AllyData.TryGetDataListByRarity((EAllyRarityType)grade, out var allies))
            LogDrawError($"동료를 하나도 찾을 수 없습니다. eggId: {eggId},  allyGrade: {grade}");
        else
            return allies[Rng.Range(0, allies.Count)];
        return null;
    }

    private static void LogDrawError(string text) => _logPrinter.Error(nameof(TryGacha), text);
}
