/*
 * Keeps the worn id in one JSON record; EquipedID is -1 until a load or an equip sets it.
 */
namespace Tarnholt;

/// <summary>The saved id of the equipment being worn.</summary>
public sealed class EquipmentSaveData
{
    public const string SAVE_FILE_NAME = "equipment";
    public const string KEY_EQUIPPED_ID = "equipped_id";

    public int EquipedID { get; set; } = -1;

    public static bool UseEncript => true;

    public bool TrySave() => SaveRecord.Write(SAVE_FILE_NAME, new JsonObject { [KEY_EQUIPPED_ID] = EquipedID });

    public bool TryLoad()
    {
        // Text that does not parse leaves EquipedID as it was.
        if (!Json.TryParse(SaveRecord.ReadText(SAVE_FILE_NAME), out var node))
            return false;

        EquipedID = node[KEY_EQUIPPED_ID].AsInt;
        return true;
    }
}
