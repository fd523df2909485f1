/*
 * Sorts mediation codes into the service's error kinds. The source is tested before the code, so
 * 509 gives NoFill from Mediation but Unknown from elsewhere, and a code not listed gives Unknown
 * too.
 */
namespace Quorvane.Core.AnalyticsV2;

/// <summary>Translates ad errors for the game-analytics service.</summary>
public static class GameStatsHelper
{
    public static EAdError GetAdError(ErrorInfo error) =>
        error.ErrorFromType != EErrorFromType.Mediation
            ? EAdError.Unknown
            : error.ErrorCode switch
            {
                508 or 510 => EAdError.InternalError,
                509 => EAdError.NoFill,
                520 => EAdError.Offline,
                524 or 526 => EAdError.UnableToPrecache,
                1022 or 1023 or 1036 or 1037 => EAdError.InvalidRequest,
                _ => EAdError.Unknown,
            };
}
