/*
 * Grows a warning over a fixed point in the world, holds it, shrinks it and switches its object
 * off, all in one routine. Calls to Show during that run only restart the holding time.
 */
namespace Tarnholt;

/// <summary>The warning at a gate that names the level it needs; it stays while the player keeps running into it.</summary>
public sealed class RequireLevelText : Component
{
    private const float MAX_SHOWING_TIME = 2;

    internal RectTransform RTF_Root = null!;
    internal Label TMP_requireLevelText = null!;
    internal Curve _appearAnimCurve = Curve.Linear();
    internal float _appearTime = 0.3f;
    internal Curve _disappearAnimCurve = Curve.Linear();
    internal float _disapperTime = 0.3f;
    internal float _disappearScale = 0.1f;

    private bool _isShowing;
    private float _timer;

    public void Show(RectTransform canvas, RectTransform anchorTarget, Vector3 target, int requireLevel)
    {
        // Reset before the check, so that repeated calls prolong the warning; their target and
        // level are ignored while it shows.
        _timer = 0;
        if (_isShowing)
            return;

        // Back to full size before Co_Show reads the scale that it grows to and shrinks from.
        RTF_Root.LocalScale = Vector3.One;
        TMP_requireLevelText.Text = $"需到达等级 {requireLevel} !";
        _isShowing = true;
        StartRoutine(Co_Show(canvas, anchorTarget, target));
    }

    /// <summary>
    /// Clears the flag both when Co_Show ends by switching the object off and when something else
    /// disables it; left set, it would block every later Show.
    /// </summary>
    protected override void OnDisabled() => _isShowing = false;

    private IEnumerator Co_Show(RectTransform canvas, RectTransform anchorTarget, Vector3 target)
    {
        var originScale = Transform.LocalScale;
        Follow();
        yield return CurveMotion.Co_Grow(Transform, originScale, _disappearScale, _appearTime, _appearAnimCurve);
        // Counts only after the growth, so an undisturbed warning lasts 0.3 + 2 + 0.3 = 2.6
        // seconds at the default times.
        while (_timer < MAX_SHOWING_TIME)
        {
            yield return null;
            _timer += Clock.DeltaTime;
            Follow();
        }
        yield return CurveMotion.Co_Shrink(Transform, originScale, _disappearScale, _disapperTime, _disappearAnimCurve);
        Object.SetActive(false);

        void Follow() => RTF_Root.PlaceFlat(UIHelper.Cal_ScreenPosition(canvas, anchorTarget, target));
    }
}
