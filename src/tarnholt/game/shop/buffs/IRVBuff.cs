namespace Tarnholt;

/// <summary>Tells that a buff has started; the end time is on the game clock.</summary>
public delegate void ActivateBuff(int buffId, ERVBuffType buffType, float rateValue, float endTime, bool isSustainable);

/// <summary>Tells that a buff has ended.</summary>
public delegate void DeactivateBuff(int buffId, ERVBuffType buffType, float rateValue, bool isSustainable);

/// <summary>A timed or permanent multiplier on one of the game's numbers.</summary>
public interface IRVBuff
{
    int BuffId { get; }
    string BuffName { get; }
    bool IsActivated { get; }
    float EndTime { get; }
    bool IsPermanant { get; }
    bool IsSustainable { get; }
    int Order { get; }
    float RateValue { get; }
    float DurationSec { get; }
    ERVBuffType BuffType { get; }

    void Activate();
    void Deactivate();
}
