/*
 * Exposes fields of the user record as static properties. Each getter reads the current Record,
 * and each setter passes a reference to the record's field, with the new value, to Store, so that
 * assignments to these properties take one path. The fields, their starting values and their saved
 * form are defined in UserData, so a new property needs a field there first.
 */
namespace Quorvane.Core;

// What the framework keeps for any game. This one only carries them along.
public static partial class User
{
    public static int Score
    {
        get => Record.score;
        set => Store(ref Record.score, value);
    }

    public static int LastRanking
    {
        get => Record.last_ranking;
        set => Store(ref Record.last_ranking, value);
    }

    public static string EventLogId
    {
        get => Record.eventlog_id;
        set => Store(ref Record.eventlog_id, value);
    }

    /// <summary>
    /// A new record holds -1 here, and likewise in Skin and Item, so code that uses one as an index
    /// must allow for it.
    /// </summary>
    public static int Color
    {
        get => Record.color;
        set => Store(ref Record.color, value);
    }

    public static int Skin
    {
        get => Record.skin;
        set => Store(ref Record.skin, value);
    }

    public static int Item
    {
        get => Record.item;
        set => Store(ref Record.item, value);
    }

    public static int Key
    {
        get => Record.key;
        set => Store(ref Record.key, value);
    }

    public static int AdImpressionCount
    {
        get => Record.adimpressionCount;
        set => Store(ref Record.adimpressionCount, value);
    }

    public static int RvImpressionCount
    {
        get => Record.rvimpressionCount;
        set => Store(ref Record.rvimpressionCount, value);
    }

    public static int IsImpressionCount
    {
        get => Record.isimpressionCount;
        set => Store(ref Record.isimpressionCount, value);
    }

    public static string NickName
    {
        get => Record.nick_name;
        set => Store(ref Record.nick_name, value);
    }

    public static string Country
    {
        get => Record.country;
        set => Store(ref Record.country, value);
    }

    public static string CreateTime
    {
        get => Record.createTime;
        set => Store(ref Record.createTime, value);
    }

    /// <summary>
    /// Starts as null in a new record. SaveToLocal stamps it at each save, so a value set here
    /// lasts only until the next one.
    /// </summary>
    public static string? UpdateTime
    {
        get => Record.updateTime;
        set => Store(ref Record.updateTime, value);
    }

    /// <summary>
    /// The getter hands out the record's own array. Changing an element therefore does not pass
    /// through Store; only assigning an array does. The same goes for the other array properties
    /// below.
    /// </summary>
    public static int[] BannerTotalCounts
    {
        get => Record.banner_total_cnt;
        set => Store(ref Record.banner_total_cnt, value);
    }

    public static int[] BannerDailyCounts
    {
        get => Record.banner_daily_cnt;
        set => Store(ref Record.banner_daily_cnt, value);
    }

    public static int[] BannerDailyTimes
    {
        get => Record.banner_daily_time;
        set => Store(ref Record.banner_daily_time, value);
    }

    /// <summary>
    /// In a new record the skin arrays have SKIN_ID_MAX + 1 entries, so ids from 0 to SKIN_ID_MAX
    /// are valid indexes.
    /// </summary>
    public static int[] SkinPieceCounts
    {
        get => Record.skin_piece_cnt;
        set => Store(ref Record.skin_piece_cnt, value);
    }

    public static bool[] SkinsUnlocked
    {
        get => Record.skin_unlock;
        set => Store(ref Record.skin_unlock, value);
    }

    public static bool[] SkinsFound
    {
        get => Record.skin_find;
        set => Store(ref Record.skin_find, value);
    }

    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Store(ref Record.is_country_unlocked, value);
    }

    public static int RoundCoin
    {
        get => Record.roundCoin;
        set => Store(ref Record.roundCoin, value);
    }

    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set => Store(ref Record.isOnOpenAppAds, value);
    }
}
