/*
 * Runs a clip as a routine on the view: enter hook, play, an update hook each frame, then the
 * callback and, after it, the exit hook. The view has one slot for such routines, so a new Animate
 * stops the running one, whose callback and exit hook are then skipped.
 */
namespace Tarnholt;

/// <summary>Plays a view's clip by the name of an enumeration value, and calls back when it has run.</summary>
public static class AnimateViewExtension
{
    private static readonly LogClassPrinter _log = new(nameof(AnimateViewExtension), "123456");

    /// <summary>Ends an animation that still runs on the view, without its callback.</summary>
    public static void Animate<T>(this IAnimateView<T>? animateView, T type, Action? onDone = null)
        where T : struct, Enum
    {
        if (animateView is null)
            _log.Error(nameof(Animate), "animateView가 null입니다.");
        else
            animateView.SwapAnimateCoroutine(Co_Animate(animateView, type, onDone));
    }

    private static IEnumerator Co_Animate<T>(IAnimateView<T> view, T type, Action? onDone)
        where T : struct, Enum
    {
        if (view.ViewAnimation is not { } player)
        {
            _log.Error(nameof(Co_Animate), "animateView.ViewAnimation이 null입니다.");
            yield break;
        }

        // Renaming an enumeration value breaks its link to the clip, with only a warning at run
        // time.
        var clipName = type.ToString();
        view.OnEnterAnimate(type);
        // A missing clip skips the wait but not the callback or exit hook, so a caller that waits
        // for onDone still goes on.
        if (player.GetClip(clipName) is not { } clip)
            _log.Warning(
                nameof(Co_Animate),
                $"name({player.Object.Name})의 animation 컴포넌트에 {clipName} 클립이 존재하지 않습니다."
            );
        else
        {
            player.Play(clipName);
            // The end is found by adding up frame times, not by asking the player: 0.5 seconds at
            // 0.1 a frame gives about five updates.
            for (var elapsed = 0f; elapsed < clip.Length; elapsed += Clock.DeltaTime)
            {
                yield return null;
                view.OnUpdateAnimate(type);
            }
        }

        onDone?.Invoke();
        view.OnExitAnimate(type);
        view.SwapAnimateCoroutine(null);
    }
}
