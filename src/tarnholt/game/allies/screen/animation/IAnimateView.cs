namespace Tarnholt;

/// <summary>A view that is animated by clips named after the values of <typeparamref name="T"/>.</summary>
public interface IAnimateView<T>
    where T : struct, Enum
{
    ClipPlayer? ViewAnimation { get; }

    /// <summary>Stops the view's running animation routine and runs the given one in its place.</summary>
    void SwapAnimateCoroutine(IEnumerator? routine);

    void OnEnterAnimate(T type) { }

    void OnUpdateAnimate(T type) { }

    void OnExitAnimate(T type) { }
}
