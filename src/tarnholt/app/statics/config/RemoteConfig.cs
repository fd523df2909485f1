/*
 * Pairs a setting's key with its text and names the known keys as constants. Code reads a setting
 * by calling GetRemoteConfigValue on a key, which yields an empty string when no row has it, so
 * callers that parse the text must allow for that.
 */
namespace Quorvane.Statics;

/// <summary>A tunable setting as text. The live-ops service may replace its value during start-up.</summary>
public sealed class RemoteConfig : Data
{
    /// <summary>
    /// Each constant's text is its own identifier through nameof, so renaming one also changes the
    /// key that is looked up.
    /// </summary>
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string CUT_OP_ID = nameof(CUT_OP_ID);
    public const string SLOT_COUNT_MAX = nameof(SLOT_COUNT_MAX);
    public const string EQUIP_DEF_ID = nameof(EQUIP_DEF_ID);
    public const string DFT_ALLY_SLOT_CNT = nameof(DFT_ALLY_SLOT_CNT);
    public const string IG_RV_START_WAIT_DURATION = nameof(IG_RV_START_WAIT_DURATION);
    public const string IG_RV_WAIT_DURATION = nameof(IG_RV_WAIT_DURATION);
    public const string IG_RV_DURATION = nameof(IG_RV_DURATION);
    public const string TUT_ALLY_ID = nameof(TUT_ALLY_ID);

    public string value = "";
}
