/*
 * Colours a zone's ground by its lock state and fades it from the grey pair of colours to the
 * normal pair when the zone opens. Init paints the starting state and StartLerpColor runs the fade
 * as a routine. A finished fade, an immediate call and a disabled object all meet in FinishLerp,
 * which paints the final colours and calls the callback.
 */
namespace Tarnholt;

/// <summary>A zone's ground, grey while locked; it writes to shared materials, so each zone needs its own.</summary>
public sealed class Zone_Ground : Component
{
    private const string STR_PROPERTY_BASECOLOR = "_BaseColor";
    private const string STR_PROPERTY_SCOLOR = "_SColor";

    internal Renderer[] _renderers = [];
    internal SceneObject? _unlockGround = null;
    internal SceneObject? _lockGround = null;
    internal Color _baseColorOn = Color.White;
    internal Color _shadowColorOn = Color.Gray;
    internal Color _baseColorOff = new(0.48f, 0.47f, 0.47f);
    internal Color _shadowColorOff = new(0.56f, 0.52f, 0.38f);
    internal Curve _lerpColorCurve = Curve.EaseInOut();

    private Routine? _coLerp;
    private Action? _onLerpDone;

    public void Init(bool isLocked)
    {
        // Without renderers the two ground objects are not switched either.
        if (_renderers.Length == 0)
            return;

        Paint(isLocked ? _baseColorOff : _baseColorOn, isLocked ? _shadowColorOff : _shadowColorOn);
        SetActiveByLock(isLocked);
    }

    public void Release()
    {
        // Changes to shared materials outlast this component, so the normal colours are put back
        // first; with the renderers already dropped, Paint would reach nothing.
        Paint(_baseColorOn, _shadowColorOn);
        _renderers = [];
    }

    public void SetActiveByLock(bool isLocked)
    {
        if (_unlockGround is null || _lockGround is null)
            return;

        _unlockGround.SetActive(!isLocked);
        _lockGround.SetActive(isLocked);
    }

    public void StartLerpColor(float time, bool immediate, Action? doneCallback)
    {
        // A call during a fade is ignored and its callback is not stored, so the first call's
        // callback stands.
        if (_coLerp is not null)
            return;

        _onLerpDone = doneCallback;
        if (immediate || !Object.IsActive)
            FinishLerp();
        else
            _coLerp = StartRoutine(Co_LerpColor(time));
    }

    // Hiding the zone ends the routine, and the ground must not stay half grey.
    protected override void OnDisabled()
    {
        if (_coLerp is not null)
            FinishLerp();
    }

    private IEnumerator Co_LerpColor(float time)
    {
        for (var timer = 0f; timer < time; )
        {
            timer += Clock.DeltaTime;
            var amount = _lerpColorCurve.Evaluate(timer / time);
            // Where the curve gives 0.5, the red of the base colour is halfway between 0.48 and 1,
            // so 0.74. The exact end colours come from FinishLerp, as the last timer step can pass
            // the end time.
            Paint(Color.Lerp(_baseColorOff, _baseColorOn, amount), Color.Lerp(_shadowColorOff, _shadowColorOn, amount));
            yield return null;
        }
        FinishLerp();
    }

    private void FinishLerp()
    {
        Paint(_baseColorOn, _shadowColorOn);
        this.ReleaseCoroutine(ref _coLerp);
        _onLerpDone?.Invoke();
    }

    private void Paint(Color baseColor, Color shadowColor)
    {
        foreach (var renderer in _renderers)
        {
            renderer.SharedMaterial?.SetColor(STR_PROPERTY_BASECOLOR, baseColor);
            renderer.SharedMaterial?.SetColor(STR_PROPERTY_SCOLOR, shadowColor);
        }
    }
}
