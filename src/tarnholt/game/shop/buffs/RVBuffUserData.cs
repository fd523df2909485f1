/*
 * Keeps an end time on the running clock for each buff id, and converts it to time left when
 * saving and back when loading. RVBuffManager loads it before building its buffs, then adds,
 * overwrites and removes entries as buffs start, restart and end. These changes stay in memory
 * until Save is called.
 */
namespace Tarnholt;

/// <summary>The running sustainable buffs. Their remaining time is saved, so they stand still while the app is closed.</summary>
public sealed class RVBuffUserData
{
    public const string KEY_RV_BUFF = "KEY_RV_BUFF";
    private const string KEY_ACTIVATED_BUFF_LIST = "KEY_ACTIVATED_BUFF_LIST";

    private readonly OrderedDictionary<int, float> _activatedBuffEndTimesById = [];

    public bool UseEncrypt => true;

    public bool TryGetEndTime(int buffId, out float endTime) =>
        _activatedBuffEndTimesById.TryGetValue(buffId, out endTime);

    /// <summary>
    /// TryAdd leaves an existing end time as it was; a new time for a running buff has to go
    /// through UpdateEndTime.
    /// </summary>
    public void AddActivatedBuff(int buffId, float endTime)
    {
        if (!_activatedBuffEndTimesById.TryAdd(buffId, endTime))
            Log.Warning("이미 활성화된 버프입니다.");
    }

    /// <summary>
    /// Adds the id when it is missing, so Load can use it too; if a file repeats an id, the later
    /// entry wins.
    /// </summary>
    public void UpdateEndTime(int buffId, float endTime) => _activatedBuffEndTimesById[buffId] = endTime;

    public void RemoveActivatedBuff(int buffId)
    {
        if (!_activatedBuffEndTimesById.Remove(buffId))
            Log.Warning("활성화되지 않은 버프입니다.");
    }

    public void KeepOnly(Func<int, bool> isActive)
    {
        // ToList takes a copy of the ids first, since they are removed from the same dictionary
        // while the loop runs.
        foreach (var buffId in _activatedBuffEndTimesById.Keys.Where(id => !isActive(id)).ToList())
            RemoveActivatedBuff(buffId);
    }

    public void Load()
    {
        var text = FileSaveUtil.Load(KEY_RV_BUFF, UseEncrypt, UseEncrypt);
        if (text.IsNullOrEmpty())
        {
            Log.Info("[RVBuffUserData] dataJson이 Null 혹은 Empty입니다.");
            return;
        }

        if (!Json.TryParse(text, out var record) || record[KEY_ACTIVATED_BUFF_LIST] is not JsonArray list)
        {
            Log.Info("[RVBuffUserData] jsonArray가 Null 혹은 Empty입니다.");
            return;
        }

        // Cleared only once the text has parsed, so a missing or unreadable file leaves the
        // current entries alone.
        _activatedBuffEndTimesById.Clear();
        // Time left is counted from the present clock: 40 seconds saved and loaded at clock 10 end
        // at 50.
        foreach (var saved in list.Select(ActivatedRVBuffSaveData.Load))
            UpdateEndTime(saved.BuffId, (float)Clock.Time + saved.RemainingTime);
        Log.Info("[RVBuffUserData] - [Load] 로드를 성공했습니다.");
    }

    public void Save()
    {
        JsonArray list = [];
        // The reverse of Load: an end time of 130 at clock 100 is written as 30.
        foreach (var (buffId, endTime) in _activatedBuffEndTimesById)
            list.Add(new ActivatedRVBuffSaveData(buffId, endTime - (float)Clock.Time).Save());

        var record = new JsonObject { [KEY_ACTIVATED_BUFF_LIST] = list };
        if (FileSaveUtil.Save(KEY_RV_BUFF, record.ToString(), UseEncrypt, UseEncrypt))
            Log.Info("[RVBuffUserData] - [Save] 세이브를 성공했습니다.");
    }

    /// <summary>One entry of the file.</summary>
    public sealed record ActivatedRVBuffSaveData(int BuffId = -1, float RemainingTime = 0)
    {
        private const string KEY_BUFF_ID = "KEY_BUFF_ID";
        /// <summary>
        /// The spelling is part of the file format; with another key, existing saves would no
        /// longer give up their times.
        /// </summary>
        private const string KEY_REMINING_TIME = "KEY_REMINING_TIME";

        public static ActivatedRVBuffSaveData Load(JsonNode entry) =>
            new(entry[KEY_BUFF_ID].AsInt, entry[KEY_REMINING_TIME].AsFloat);

        public JsonObject Save() => new() { [KEY_BUFF_ID] = BuffId, [KEY_REMINING_TIME] = RemainingTime };
    }
}
