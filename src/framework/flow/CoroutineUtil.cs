/*
 * Builds routines that wait for a time, a condition or both. The timed ones name their rule with
 * two flags, isOr and isUntil, and pass through one helper per clock to Co_Wait, which asks
 * KeepsWaiting at each step whether to yield another frame. WaitUntil and WaitWhile use no clock
 * and loop on the predicate alone. As all are iterators, calling one does nothing until it is run.
 */
namespace Quorvane.Util;

/// <summary>Ready-made wait routines; each takes its deadline at its first step and ends there if it is already met.</summary>
public static class CoroutineUtil
{
    /// <summary>
    /// These two are values to yield directly, not routines, so sharing one instance is enough.
    /// </summary>
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>
    /// Ends without yielding a frame when the predicate is null or already true.
    /// </summary>
    public static IEnumerator WaitUntil(Func<bool>? predicate)
    {
        while (predicate is not null && !predicate())
            yield return null;
    }

    /// <summary>
    /// A null predicate counts as false here, so the wait ends at once.
    /// </summary>
    public static IEnumerator WaitWhile(Func<bool>? predicate)
    {
        while (predicate is not null && predicate())
            yield return null;
    }

    /// <summary>
    /// Without a predicate the clock decides alone and both flags are ignored.
    /// </summary>
    public static IEnumerator WaitForSeconds(double sec) =>
        WaitForSeconds_PredicateJob(sec, null, isOr: false, isUntil: false);

    /// <summary>
    /// Ends at whichever comes first, the deadline or a true predicate. A null predicate leaves a
    /// plain timed wait, as in the other variants.
    /// </summary>
    public static IEnumerator WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    /// <summary>
    /// Needs both: the predicate must be true at a check once the time is up. Having been true
    /// earlier is not remembered.
    /// </summary>
    public static IEnumerator WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    /// <summary>
    /// Ends at the deadline, or sooner if the predicate turns false.
    /// </summary>
    public static IEnumerator WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    /// <summary>
    /// Lasts for the whole time, and after it for as long as the predicate stays true.
    /// </summary>
    public static IEnumerator WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        WaitForSeconds_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// This and the next four follow the same rules as the five above, measured on
    /// Clock.UnscaledTime.
    /// </summary>
    public static IEnumerator WaitForSecondsUnscaled(double sec) =>
        WaitForUnscaled_PredicateJob(sec, null, isOr: false, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        WaitForUnscaled_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// The same five rules again, measured on Clock.RealTime.
    /// </summary>
    public static IEnumerator WaitForSecondsRealtime(double sec) =>
        WaitForRealtime_PredicateJob(sec, null, isOr: false, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: true);

    public static IEnumerator WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: true, isUntil: false);

    public static IEnumerator WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        WaitForRealtime_PredicateJob(sec, predicate, isOr: false, isUntil: false);

    /// <summary>
    /// The clock is passed as a function because it must be read anew at each step. A static lambda
    /// captures nothing, so its delegate is reused between calls.
    /// </summary>
    private static IEnumerator WaitForSeconds_PredicateJob(
        double sec,
        Func<bool>? predicate,
        bool isOr,
        bool isUntil
    ) => Co_Wait(static () => Clock.Time, sec, predicate, isOr, isUntil);

    private static IEnumerator WaitForUnscaled_PredicateJob(
        double sec,
        Func<bool>? predicate,
        bool isOr,
        bool isUntil
    ) => Co_Wait(static () => Clock.UnscaledTime, sec, predicate, isOr, isUntil);

    private static IEnumerator WaitForRealtime_PredicateJob(
        double sec,
        Func<bool>? predicate,
        bool isOr,
        bool isUntil
    ) => Co_Wait(static () => Clock.RealTime, sec, predicate, isOr, isUntil);

    /// <summary>
    /// Compares with a fixed deadline instead of adding up frames, so no error builds up. Started
    /// at 10 for 2 seconds, it still waits at 11.9 and ends at 12. A time of zero or less is over
    /// at the first check.
    /// </summary>
    private static IEnumerator Co_Wait(Func<double> now, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        var secDone = now() + sec;
        while (KeepsWaiting(now() < secDone, predicate, isOr, isUntil))
            yield return null;
    }

    /// <summary>
    /// The predicate holds the wait while it differs from isUntil. With isOr and isUntil, time left
    /// and a false predicate give true &amp;&amp; (false != true), so it waits. With neither flag,
    /// no time left and a true predicate give false || (true != false), so it waits too.
    /// </summary>
    private static bool KeepsWaiting(bool hasTimeLeft, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        if (predicate is null)
            return hasTimeLeft;

        // The predicate is asked only when the clock does not decide alone.
        return isOr ? hasTimeLeft && predicate() != isUntil : hasTimeLeft || predicate() != isUntil;
    }
}
