/*
 * Keeps a zone's ID and lock flag in a JSON record whose name is built from the ID, so an object
 * made with ID 3 reads and writes Zone_3.
 */
namespace Tarnholt;

/// <summary>The save record of one zone's lock.</summary>
public sealed class ZoneData(int id = -1)
{
    private const string KEY_ZONE_ID = "zone_id";
    private const string KEY_ZONE_ISLOCK = "zone_islock";

    public int ID { get; private set; } = id;
    public bool IsLock { get; private set; } = true;

    private string FileName => $"Zone_{ID}";

    public bool TryLoad()
    {
        const string Tag = "[ZoneData] - [TryLoad] : ";
        // Without a readable record both properties keep their present values, so a newly made
        // object still counts as locked.
        if (
            !SaveRecord.TryRead(
                FileName,
                $"{Tag}{FileName}의 json이 null입니다.",
                Tag + "node가 null입니다.",
                out var record
            )
        )
            return false;

        ID = record[KEY_ZONE_ID].AsInt;
        IsLock = record[KEY_ZONE_ISLOCK].AsBool;
        return true;
    }

    /// <summary>
    /// The ID is assigned before the write because FileName is built from it.
    /// </summary>
    public void Save(int id, bool isLock)
    {
        (ID, IsLock) = (id, isLock);
        if (SaveRecord.Write(FileName, new JsonObject { [KEY_ZONE_ID] = ID, [KEY_ZONE_ISLOCK] = IsLock }))
            Log.Info($"[ZoneData] - [Save] {FileName}의 세이브를 성공했습니다.");
    }
}
