/*
 * Stores and reads three records: the time of the last save, the waits of regenerating enemies and
 * the kill counts. Waits and counts are lists of "Kind-number" texts, written by Entry and read
 * back by ReadEntries, so the two must keep the same format. The time is saved with the waits
 * because Init adds the seconds passed since then to each restored wait. Loading a missing or
 * unusable list gives an empty dictionary, not null.
 */
using System.Globalization;

namespace Tarnholt.Manager;

public sealed partial class EnemyManager
{
    private const string FILE_NAME_SAVE_REGEN_DATA = "key_save_regen_data";
    private const string FILE_NAME_SAVE_DATETIME = "key_save_dateTime";
    private const string FILE_NAME_KILL_COUNT = "key_save_kill_count";
    private const string KEY_CUR_DATETIME = "k_cur_dateTime";

    /// <summary>
    /// Waits are kept by kind, not by single enemy, since the record does not say which enemy
    /// waited. Init pops them, so the last one saved for a kind is handed out first.
    /// </summary>
    private static Dictionary<EEnemyType, Stack<float>> LoadRegenData()
    {
        var waits = new Dictionary<EEnemyType, Stack<float>>();
        if (ReadEntries<float>(FILE_NAME_SAVE_REGEN_DATA) is not { } entries)
            return waits;

        foreach (var (type, elapsed) in entries)
        {
            if (!waits.TryGetValue(type, out var stack))
                waits[type] = stack = [];

            // A damaged record may say that less than nothing was waited, and the enemy would never come back.
            stack.Push(MathF.Max(0, elapsed));
        }
        Log.Info("[EnemyManager] - [Load] 리젠 데이터 로드를 성공했습니다.");
        return waits;
    }

    private static Dictionary<EEnemyType, int> LoadKillCount()
    {
        var counts = new Dictionary<EEnemyType, int>();
        if (ReadEntries<int>(FILE_NAME_KILL_COUNT) is not { } entries)
            return counts;

        foreach (var (type, count) in entries)
        {
            // The first entry of a kind wins: with 3 and then 5 stored, the count stays 3.
            if (!counts.TryAdd(type, count))
                Log.Info($"이미 {type}이 삽입되어있습니다.");
        }
        Log.Info("[EnemyManager] - [Load] 킬 카운트 데이터 로드를 성공했습니다.");
        return counts;
    }

    /// <summary>The seconds since the last save, or 0 when its time cannot be read or the clock has been put back.</summary>
    private static float LoadOfflineTime()
    {
        if (
            !SaveRecord.TryRead(
                FILE_NAME_SAVE_DATETIME,
                "[EnemyManager] json이 null입니다.",
                "[EnemyManager] node이 null입니다.",
                out var record
            )
        )
            return 0;

        // Saved at 10:00 and read at 10:05, this gives 300. The text written by SaveRegenData must
        // stay readable under the invariant culture.
        return DateTime.TryParse(record[KEY_CUR_DATETIME].Text, CultureInfo.InvariantCulture, out var savedAt)
            ? MathF.Max(0, (float)(Clock.Now - savedAt).TotalSeconds)
            : 0;
    }

    /// <summary>Reads a list of "Kind-number" texts, skipping the bad ones; null when there is no list.</summary>
    private static List<(EEnemyType Type, T Value)>? ReadEntries<T>(string fileName)
        where T : struct, INumberBase<T>
    {
        if (
            !SaveRecord.TryRead(
                fileName,
                "[EnemyManager] - jsonData가 Null 혹은 Empty입니다.",
                "[EnemyManager] dataNode null입니다.",
                out var record
            )
        )
            return null;
        // A record of another shape counts as no list.
        if (record is not JsonArray array)
        {
            Log.Info("[EnemyManager] dataArr가 null입니다.");
            return null;
        }

        var entries = new List<(EEnemyType, T)>();
        foreach (var element in array)
        {
            // Only the first dash separates: the number may have a sign or an exponent.
            var pieces = (element.Text ?? "").Split('-', 2);
            // A text without a dash has one piece; its number is then null, fails to parse and is
            // skipped with a log line.
            var (name, number) = (pieces[0], pieces.ElementAtOrDefault(1));
            if (!SaveRecord.TryParseName(name, out EEnemyType type))
                Log.Info(name + " 타입이 없습니다.");
            else if (!T.TryParse(number, CultureInfo.InvariantCulture, out var value))
                Log.Info(number + "를 파싱할 수 없습니다.");
            else
                entries.Add((type, value));
        }
        // May be empty, which the callers treat like a missing list apart from their success
        // message.
        return entries;
    }

    /// <summary>
    /// The invariant culture keeps a point in fractions, as in "Kind-12.5"; a decimal comma would
    /// not be read back as the same number.
    /// </summary>
    private static JsonNode Entry(EEnemyType type, IFormattable value) =>
        string.Create(CultureInfo.InvariantCulture, $"{type}-{value}");

    /// <summary>
    /// Returns the enemies that are regenerating and may go on doing so offline. The others get no
    /// entry, so the next Init does not delay them on their own account.
    /// </summary>
    private static List<EnemyRegenData> CollectRegenData(List<EnemyCharacter> enemies)
    {
        var waiting = new List<EnemyRegenData>();
        foreach (var (index, enemy) in enemies.Index())
        {
            if (!enemy.IsLive())
            {
                Log.Error($"[EnemyManager] - [Save]  enemy가 null입니다. idx : {index}");
                // Ends the pass, but the waits collected before this entry are still returned and
                // saved.
                break;
            }
            if (enemy.IsOfflineRegen && enemy.IsRegenState)
                waiting.Add(new EnemyRegenData(enemy.EnemyType, enemy.GenElapsedTime));
        }
        return waiting;
    }

    private void SaveRegenData()
    {
        // Null when Init found no enemies or Release has run; the stored records then stay as they
        // are. A Save after Release therefore does not overwrite the waits that Release wrote.
        if (_enemys is null)
            return;

        if (
            SaveRecord.Write(
                FILE_NAME_SAVE_DATETIME,
                new JsonObject { [KEY_CUR_DATETIME] = Clock.Now.DateTimeToString() }
            )
        )
            Log.Info("[EnemyManager] - [Save] 시간 저장을 성공했습니다.");

        // Written even when nobody waits, so that waits from an earlier save are not restored
        // again.
        JsonArray record = [.. CollectRegenData(_enemys).Select(data => Entry(data.Type, data.GenElapsedTime))];
        if (SaveRecord.Write(FILE_NAME_SAVE_REGEN_DATA, record))
            Log.Info("[EnemyManager] - [Save]  리젠 데이터 저장을 성공했습니다.");
    }

    private void SaveKillCount()
    {
        // Null until Init has loaded the counts; returning here leaves the stored record
        // untouched.
        if (_killCountDict is null)
        {
            _logger.Error(nameof(SaveKillCount), "_killCountDict가 null입니다.");
            return;
        }

        JsonArray record = [.. _killCountDict.Select(kills => Entry(kills.Key, kills.Value))];
        if (SaveRecord.Write(FILE_NAME_KILL_COUNT, record))
            Log.Info("[EnemyManager] - [Save] 킬 카운트 데이터 저장을 성공했습니다.");
    }

    private readonly record struct EnemyRegenData(EEnemyType Type, float GenElapsedTime);
}
