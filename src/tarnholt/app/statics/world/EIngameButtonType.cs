namespace Quorvane.Statics;

/// <summary>The HUD buttons that unlock with the player's level.</summary>
public enum EIngameButtonType
{
    Unknown = -1,
    CombatBuff = 10,
    MonthlyCard = 20,
}
