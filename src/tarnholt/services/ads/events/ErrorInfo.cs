namespace Quorvane.Core.AnalyticsV2;

/// <summary>Why a step of an ad failed.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string ErrorStr);

/// <summary>Who noticed an ad's failure: the game itself, or the mediation service.</summary>
public enum EErrorFromType
{
    Unknown,
    Mediation,
}
