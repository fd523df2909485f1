/*
 * Holds the player's tier number and its saved record. The lower bound is applied on loading; the
 * upper one needs the tier table, so TierDataModel calls LimitTo once that is indexed.
 */
namespace Tarnholt;

/// <summary>The saved equipment tier.</summary>
public sealed class TierUserData
{
    public const string FILE_NAME = "tier_user_data";
    public const string KEY_TIER_LEVEL = "tier_level";

    private const int FirstTier = 1;

    private int _tierLevel = FirstTier;

    public static bool UseEncript => true;

    public int TierLevel => _tierLevel;

    public void LevelUp() => _tierLevel++;

    /// <summary>A damaged record can name a tier that does not exist.</summary>
    public void LimitTo(int lastTier) => _tierLevel = Math.Min(_tierLevel, lastTier);

    public void DEV_SetLevel(int level) => _tierLevel = level;

    public void Save() => SaveRecord.Write(FILE_NAME, new JsonObject { [KEY_TIER_LEVEL] = _tierLevel });

    public void Load()
    {
        // An unreadable record leaves the tier unchanged, and a stored 0 or -3 becomes 1.
        if (Json.TryParse(SaveRecord.ReadText(FILE_NAME), out var node))
            _tierLevel = Math.Max(FirstTier, node[KEY_TIER_LEVEL].AsInt);
    }
}
