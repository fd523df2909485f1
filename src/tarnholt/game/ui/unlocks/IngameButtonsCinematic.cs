/*
 * Runs one unlock announcement in two stages that share _inst and the single coroutine slot
 * _coCinematic. Play fills the card and starts Co_Unlock, which accepts a tap only after the
 * appear clip. The tap leads through PlayMoveIcon to Co_MoveIcon, which hides the card, flies a
 * copy of the icon to the button and reports completion. Init must come before Play, since it
 * creates the helper rect without which the flight does not start.
 */
namespace Tarnholt;

/// <summary>Announces an unlocked button on a card and, after a tap, flies its icon to where the button will be.</summary>
public sealed class IngameButtonsCinematic : IngameButtonsCinematic_Base
{
    private const string CLIP_APPEAR = "Cinematic_Appear";
    private const float BEZIER_LERP_PERCENT = 0.1f;
    private const float BEZIER_UP_PIXEL = 250;
    private const float CINEMATIC_INTERVAL = 0.25f;

    private static readonly LogClassPrinter _log = new(nameof(IngameButtonsCinematic), "#87ceeb");

    internal SceneObject GO_UnlockCinematic = null!;
    internal SceneObject GO_MoveIconCinematic = null!;
    internal CanvasGroup CVG_UnlockCinematic = null!;
    internal RectTransform _moveButton = null!;
    internal float _moveDuration = 1;
    internal Curve _speedCurve = Curve.Linear();
    internal Curve _scaleCurve = Curve.Linear();
    internal Curve _amplitudeCurve = Curve.Linear();
    internal float _amplitude = 1;
    internal float _amplitudeDuration = 0.2f;

    private RectTransform? _posHelper;
    private IIngameButtonInst? _inst;
    private RectTransform? _cinematicIcon;
    private RectTransform? _moveIcon;
    private Routine? _coCinematic;
    private Action<IIngameButtonInst?>? _onStart;
    private Action<IIngameButtonInst?>? _onComplete;

    /// <summary>
    /// Stays true from Play through the wait for the tap and the whole flight, until Co_MoveIcon or
    /// Stop clears it; the canvas polls it to know when to go on.
    /// </summary>
    public bool IsPlaying { get; private set; }

    public void Init(Action<IIngameButtonInst?>? onStart, Action<IIngameButtonInst?>? onComplete)
    {
        (_onStart, _onComplete) = (onStart, onComplete);
        // The helper is created once and reused if Init runs again.
        _posHelper ??= SceneObject.NewRect("PositionHelper", Object).RectTransform;
    }

    public void Play(IIngameButtonInst? inst)
    {
        if (inst is null)
        {
            _log.Error(nameof(Play), "inst is null");
            return;
        }

        _inst = inst;
        // The previous icon goes first, or the card would show two.
        _cinematicIcon?.Object.Destroy();
        _cinematicIcon = RectTransformHelper.InstantiateFitted(inst.IconOrigin, RTF_IconRoot);
        TMP_Description.Text = $"<color=yellow>{inst.Title}</color> Unlocked!";
        ShowLayers(card: true, flight: false);
        this.SwapCoroutine(ref _coCinematic, Co_Unlock());
        IsPlaying = true;
        _onStart?.Invoke(inst);
    }

    public void PlayMoveIcon()
    {
        // Taking over the coroutine slot replaces the card's routine with the flight. Without an
        // instance or the helper rect, nothing happens.
        if (_inst is not null && _posHelper is not null)
            this.SwapCoroutine(ref _coCinematic, Co_MoveIcon(_inst, _posHelper));
    }

    public void Stop()
    {
        IsPlaying = false;
        this.ReleaseCoroutine(ref _coCinematic);
        ShowLayers(card: false, flight: false);
        _inst = null;
        // Null tells the listener that no button was completed.
        _onComplete?.Invoke(null);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_TapToContinue)
            return;

        _log.Log(nameof(OnButtonEvent), "Press Button");
        PlayMoveIcon();
    }

    private static Vector3 CenterOfButton(IIngameButtonInst inst, RectTransform posHelper)
    {
        // The world position is that of the pivot, so half the size is added or taken off to reach
        // the middle. With a pivot of (1, 1), a size of 100 by 80 and a scale of 1, the shift is
        // (-50, -40). A centred pivot gives no shift.
        posHelper.Position = inst.ButtonWorldPosition;
        posHelper.AnchoredPosition +=
            (new Vector2(0.5f) - inst.ButtonPivot) * inst.ButtonSizeDelta * inst.ButtonLocalScale.XY();
        return posHelper.Position;
    }

    private void ShowLayers(bool card, bool flight)
    {
        GO_UnlockCinematic.SetActive(card);
        GO_MoveIconCinematic.SetActive(flight);
    }

    /// <summary>
    /// Raycasts stay blocked in both cases, so while taps are refused they still do not fall
    /// through the card to what lies behind it.
    /// </summary>
    private void AcceptTaps(bool accepts) =>
        (CVG_UnlockCinematic.Interactable, CVG_UnlockCinematic.BlocksRaycasts) = (accepts, true);

    private IEnumerator Co_Unlock()
    {
        GO_TapToContinue.SetActive(false);
        AcceptTaps(false);
        ANI_UnlockCinematic.Play(CLIP_APPEAR);
        // A missing clip gives a wait of 0, so the tap prompt still appears.
        yield return CoroutineUtil.WaitForSeconds(ANI_UnlockCinematic.GetClip(CLIP_APPEAR)?.Length ?? 0);
        GO_TapToContinue.SetActive(true);
        AcceptTaps(true);
    }

    private IEnumerator Co_MoveIcon(IIngameButtonInst inst, RectTransform posHelper)
    {
        yield return null;
        ShowLayers(card: false, flight: true);
        _moveIcon?.Object.Destroy();
        _moveIcon = RectTransformHelper.InstantiateFitted(inst.IconOrigin, _moveButton);
        AcceptTaps(false);

        // The flying icon takes over the card icon's size, scale and place, so it seems to lift
        // off the card.
        _moveButton.SizeDelta = RTF_IconRoot.SizeDelta;
        _moveButton.LocalScale = RTF_IconRoot.LocalScale;
        _moveButton.Position = RTF_IconRoot.Position;
        _log.Log(nameof(PlayMoveIcon), "Start Tweening");
        yield return Co_Fly(
            CenterOfButton(inst, posHelper),
            RectTransformHelper.GetSyncScale(_moveButton, inst.ButtonSizeDelta)
        );
        yield return CoroutineUtil.WaitForSeconds(CINEMATIC_INTERVAL);

        AcceptTaps(true);
        _log.Log(nameof(PlayMoveIcon), "End Tweening");
        // The flag is cleared before the callback, so a listener already sees the cinematic as
        // finished.
        IsPlaying = false;
        GO_MoveIconCinematic.SetActive(false);
        _onComplete?.Invoke(inst);
    }

    private IEnumerator Co_Fly(Vector3 target, Vector3 targetScale)
    {
        var start = _moveButton.Position;
        // The control point lies a tenth of the way along and 250 up, which makes the path rise
        // early. From (0, 0) to (1000, 500) it is (100, 50 + 250) = (100, 300).
        var control = Vector3.Lerp(start, target, BEZIER_LERP_PERCENT) + Vec.Up * BEZIER_UP_PIXEL;
        for (var elapsed = 0f; elapsed < _moveDuration; elapsed += Clock.DeltaTime)
        {
            var t = elapsed / _moveDuration;
            _moveButton.Position = MathUtil.Calc_Bezier(start, control, target, _speedCurve.Evaluate(t));
            _moveButton.LocalScale = Vec.Lerp(Vector3.One, targetScale, _scaleCurve.Evaluate(t));
            yield return null;
        }

        // The loop ends without evaluating t = 1, so the exact target is set here.
        _moveButton.Position = target;
        for (var elapsed = 0f; elapsed < _amplitudeDuration; elapsed += Clock.DeltaTime)
        {
            // The same amount is added on each axis: a curve value of 0.2 with an amplitude of 1
            // swells a target scale of 0.5 to 0.7.
            var swell = _amplitudeCurve.Evaluate(elapsed / _amplitudeDuration) * _amplitude;
            _moveButton.LocalScale = targetScale + new Vector3(swell);
            yield return null;
        }
        // Removes whatever swell the last frame left, and sets the scale even when the pulse lasts
        // no time.
        _moveButton.LocalScale = targetScale;
    }
}
