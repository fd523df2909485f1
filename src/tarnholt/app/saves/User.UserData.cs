/*
 * Defines the user record that is kept on disk as JSON. LoadFromLocal reads it through
 * FileSaveUtil, falls back to a new record and replaces empty banner arrays; SaveToLocal stamps
 * and writes the whole record. Both must pass the same two encoding flags, or the saved file would
 * not be found or could not be read.
 */
using System.Globalization;

namespace Quorvane.Core;

public static partial class User
{
    /// <summary>The saved form of the user record. The file has these fields, under these names and in this order.</summary>
    public sealed class UserData
    {
        internal const string FILENAME = "UserData";

        public int score;
        public int last_ranking;
        public string eventlog_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = TimeStamp();
        public string? updateTime;
        /// <summary>
        /// One entry more than the highest id, so that the id itself is the index.
        /// </summary>
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>The saved record, or a new one that at once takes the place of a missing or broken file.</summary>
        public static UserData LoadFromLocal()
        {
            var data = RecordSerializer.FromJson<UserData>(FileSaveUtil.Load(FILENAME, true, true));
            if (data is null)
            {
                data = new UserData();
                data.SaveToLocal();
            }
            // One empty array is enough to reset all three, and counts in the other two start
            // again from zero.
            if (data.banner_total_cnt is [] || data.banner_daily_cnt is [] || data.banner_daily_time is [])
                data.InitCPBannerInfo();
            return data;
        }

        public bool SaveToLocal()
        {
            // Stamped before serialising so that the file carries the time of this save; the stamp
            // stays in memory even if the save fails.
            updateTime = TimeStamp();
            return FileSaveUtil.Save(FILENAME, RecordSerializer.ToJson(this), true, true);
        }

        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        /// <summary>
        /// The invariant culture keeps the text the same whatever the device's regional settings.
        /// </summary>
        private static string TimeStamp() => Clock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
    }
}
