/*
 * A click starts a routine that multiplies the scale remembered at creation by a curve, over
 * _duration seconds. Since each frame starts from that remembered scale, quick clicks do not add
 * up. Disabling the component ends the bounce, and enabling it restores the scale.
 */
namespace Quorvane.UIv2;

/// <summary>Bounces its element when a button is clicked. It answers to a button on its own object without being bound.</summary>
public sealed class SimpleClickAnimation : Component
{
    /// <summary>The ways in which a click can be shown.</summary>
    public enum EAnimationStyle
    {
        Bounce = 0,
    }

    /// <summary>
    /// Begins and ends at 1, so the element returns to its own size. The peak of about 1.2 comes at
    /// 0.298 of the duration, or some 0.075 seconds into the default 0.25.
    /// </summary>
    public static readonly IReadOnlyList<CurveKey> BasicCurve =
    [
        new(0f, 1f, 1.485121f, 1.485121f),
        new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f),
        new(1f, 1f, -0.5665656f, -0.5665656f),
    ];

    internal EAnimationStyle _style = EAnimationStyle.Bounce;
    internal float _duration = 0.25f;
    internal Curve _curve = new([.. BasicCurve]);
    private Routine? _coPlayAnimation;
    private Vector3 _orgScale;

    public void OnClickButton(Button button)
    {
        if (Object.IsActive && _style == EAnimationStyle.Bounce)
            this.SwapCoroutine(ref _coPlayAnimation, Co_PlayBounce());
    }

    protected override void OnCreated()
    {
        _orgScale = Transform.LocalScale;
        if (Get<Button>() is { } button)
            button.OnClick.AddListener(() => OnClickButton(button));
    }

    /// <summary>
    /// A bounce cut short by disabling leaves an in-between scale, which this undoes.
    /// </summary>
    protected override void OnEnabled() => Transform.LocalScale = _orgScale;

    protected override void OnDisabled() => this.ReleaseCoroutine(ref _coPlayAnimation);

    private IEnumerator Co_PlayBounce()
    {
        float limit = _duration;
        for (float timer = 0f; timer < limit; timer += Clock.DeltaTime)
        {
            Transform.LocalScale = _orgScale * _curve.Evaluate(timer / limit);
            yield return null;
        }
        // The loop ends before the curve is evaluated at 1, so the exact scale is set here. With a
        // duration of 0 the loop is skipped, and nothing is divided by zero.
        Transform.LocalScale = _orgScale;
        _coPlayAnimation = null;
    }
}
