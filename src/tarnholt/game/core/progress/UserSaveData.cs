/*
 * Carries the player's values between UserData and one JSON record. UserData.Save fills a new
 * instance and calls Save; UserData.Load calls TryLoad on a new instance and then applies its
 * fields whether or not the read succeeded.
 */
namespace Tarnholt.Common;

/// <summary>The save record of the player's level, experience and carried cargo.</summary>
public sealed class UserSaveData
{
    /// <summary>
    /// The file name and keys are part of the stored format: renaming one makes existing records,
    /// or that value in them, unreachable.
    /// </summary>
    private const string FILE_NAME = "PlayerData";
    private const string KEY_MEAT = "meat_absorbed_key";
    private const string KEY_AMBER = "amber_absorbed_key";
    private const string KEY_GEM = "gem_absorbed_key";
    private const string KEY_LEVEL = "curr_level_key";
    private const string KEY_EXP = "curr_exp_key";

    public int Meat_Absorbed;
    public int Amber_Absorbed;
    public int Gem_Absorbed;
    /// <summary>
    /// Levels start at 1, so this default is what a player without a readable record begins with.
    /// </summary>
    public int CurrLevel = 1;
    public int CurrExp;

    public bool Save() =>
        SaveRecord.Write(
            FILE_NAME,
            new JsonObject
            {
                [KEY_MEAT] = Meat_Absorbed,
                [KEY_AMBER] = Amber_Absorbed,
                [KEY_GEM] = Gem_Absorbed,
                [KEY_LEVEL] = CurrLevel,
                [KEY_EXP] = CurrExp,
            }
        );

    /// <summary>Reads the record; on failure the fields keep the values of a new player.</summary>
    public bool TryLoad()
    {
        const string Tag = "[UserSaveData] - [TryLoad] : ";
        if (!SaveRecord.TryRead(FILE_NAME, Tag + "json이 null입니다.", Tag + "node가 null입니다.", out var record))
            return false;

        // Values are copied unchecked; UserData.Load raises negative ones to zero.
        Meat_Absorbed = record[KEY_MEAT].AsInt;
        Amber_Absorbed = record[KEY_AMBER].AsInt;
        Gem_Absorbed = record[KEY_GEM].AsInt;
        CurrLevel = record[KEY_LEVEL].AsInt;
        CurrExp = record[KEY_EXP].AsInt;
        return true;
    }
}
