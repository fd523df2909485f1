/*
 * Four panels are laid around a hole that shrinks onto the target, and the hole widens again after
 * the press. Appear stores the target and the action in fields and starts Co_SetTarget, which goes
 * through Co_Appear, the wait and Co_Disappear and then clears the fields. The button's
 * Interactable flag carries the press from OnButtonEvent to the waiting loop. The setters of scale
 * and position lay out the panels anew, so the mask follows the easing.
 */
namespace Tarnholt;

/// <summary>Darkens the screen but for a hole around one button, and lets only the hole be pressed.</summary>
public sealed class OnboardingBlind : OnboardingBlind_Base
{
    private const float MIN_TARGET_AREA_SIZE = 200;
    private const float DIRECT_START_SCALE = 5;
    private const float DIRECT_END_SCALE = 1;

    private static readonly LogClassPrinter _log = new(nameof(OnboardingBlind), "#ffd700");
    private static int _playCount;

    internal RectTransform RTF_Self = null!;
    internal CanvasGroup CVG_Group = null!;
    internal Curve _appearCurve = Curve.EaseOut();
    internal float _appearTime = 0.35f;
    internal Curve _disappearCurve = Curve.EaseIn();
    internal float _disappearTime = 0.35f;
    internal Vector2 _targetMargin = Vector2.Zero;

    // The highlight drawn round the hole. It is kept on screen, while the hole, which takes the press, keeps its size.
    internal RectTransform? RTF_Frame;
    internal float _frameOutset;

    private RectTransform? _target;
    private Action? _targetOnClick;
    private Routine? _coSetTarget;

    public float Alpha
    {
        get => CVG_Group.Alpha;
        private set
        {
            CVG_Group.Alpha = Scalar.Clamp01(value);
            CVG_Group.Interactable = CVG_Group.BlocksRaycasts = value > 0;
        }
    }

    public float Scale_Target
    {
        get => RTF_Target.LocalScale.X;
        private set
        {
            // Held at zero or above, because a curve may overshoot and a negative scale would
            // mirror the hole and give the layout negative half-sizes.
            RTF_Target.LocalScale = new Vector3(MathF.Max(value, 0));
            LayOutFrame();
        }
    }

    public Vector3 WorldPosition_Target
    {
        get => RTF_Target.Position;
        private set
        {
            RTF_Target.Position = value;
            LayOutFrame();
        }
    }

    /// <summary>Opens the hole around a target. Without an action, a touch anywhere ends the sequence.</summary>
    public void Appear(RectTransform? target, Action? onClick)
    {
        (_target, _targetOnClick) = (target, onClick);
        this.SwapCoroutine(ref _coSetTarget, Co_SetTarget());
    }

    public void CancelAppear()
    {
        StopAllRoutines();
        Forget();
        Alpha = 0;
        BTN_Button.Interactable = false;
    }

    // The running sequence reads this as the press.
    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Button)
            BTN_Button.Interactable = false;
    }

    protected override void OnCreated() => CancelAppear();

    private IEnumerator Co_SetTarget()
    {
        var play = $"PlayCount({++_playCount})";
        var log = _log.GetFuncPrinter(nameof(Co_SetTarget));
        log.Begin(play);
        // The target may be destroyed during this wait, which is why it is tested again
        // afterwards.
        if (_target.IsLive())
        {
            log.Proc(play + " | Wait For End Of Frame");
            yield return CoroutineUtil.WaitForEndOfFrame;
        }

        // The mask of a sequence that this one replaced would otherwise block every touch for good.
        if (!_target.IsLive())
        {
            CancelAppear();
            yield break;
        }

        log.Proc(play + " | Start Co_Appear");
        yield return Co_Appear(_target);

        log.Proc(play + " | Wait Until Button Click");
        // Without an action a new touch ends the wait; with one, the wait lasts until
        // OnButtonEvent clears the flag.
        while (_targetOnClick is null ? !Input.TouchBegan : BTN_Button.Interactable)
            yield return null;
        _targetOnClick?.Invoke();

        yield return Co_Disappear();
        log.End(play + " | Reset target, targetOnClick");
        Forget();
    }

    private IEnumerator Co_Appear(RectTransform target)
    {
        var size = target.Size;
        // Set before the position, whose setter reads the size to lay out the panels. A side
        // shorter than 200 is raised to 200.
        RTF_Target.SizeDelta = Vector2.Max(size + _targetMargin, new Vector2(MIN_TARGET_AREA_SIZE));
        // The offset makes up for differing pivots: a 100 by 50 target with pivot (0, 0) and a
        // hole with pivot (0.5, 0.5) give (50, 25), which is the target's centre.
        WorldPosition_Target = target.Position + new Vector3(size * (RTF_Target.Pivot - target.Pivot), 0);
        BTN_Button.Interactable = false;
        yield return Co_Ease(_appearCurve, _appearTime, (0, 1), (DIRECT_START_SCALE, DIRECT_END_SCALE));
        BTN_Button.Interactable = _targetOnClick is not null;
    }

    private IEnumerator Co_Disappear()
    {
        BTN_Button.Interactable = false;
        yield return Co_Ease(_disappearCurve, _disappearTime, (Alpha, 0), (Scale_Target, DIRECT_START_SCALE));
    }

    private IEnumerator Co_Ease(Curve curve, float duration, (float From, float To) alpha, (float From, float To) scale)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            var eased = curve.Evaluate(elapsed / duration);
            Alpha = Scalar.Lerp(alpha.From, alpha.To, eased);
            Scale_Target = Scalar.Lerp(scale.From, scale.To, eased);
            yield return null;
        }

        // The loop stops once the time is up, usually without having shown the last value, so the
        // end values are set here. A duration of zero comes straight to them.
        Alpha = alpha.To;
        Scale_Target = scale.To;
    }

    private void Forget() => (_target, _targetOnClick, _coSetTarget) = (null, null, null);

    private void LayOutFrame()
    {
        var screen = RTF_Self.Size;
        var at = RTF_Target.AnchoredPosition;
        var half = RTF_Target.Size * Scale_Target / 2;
        var fullWidth = screen.X + 2 * MathF.Abs(at.X);
        // Positions count from the screen's centre, and the sums fit panels whose pivot lies on
        // the edge facing the hole. On a 1000 by 600 screen, a 200 by 200 hole at (100, 50) leaves
        // 500 on the left, 300 on the right, 150 above and 250 below. The upper and lower panels
        // are 1200 wide, since they are centred on the hole and must still reach the farther edge.
        Place(RTF_Left, at.X - half.X, at.Y, screen.X / 2 + at.X - half.X, 2 * half.Y);
        Place(RTF_Right, at.X + half.X, at.Y, screen.X / 2 - at.X - half.X, 2 * half.Y);
        Place(RTF_Up, at.X, at.Y + half.Y, fullWidth, screen.Y / 2 - at.Y - half.Y);
        Place(RTF_Down, at.X, at.Y - half.Y, fullWidth, screen.Y / 2 + at.Y - half.Y);
        if (RTF_Frame is null)
            return;
        var outset = half + new Vector2(_frameOutset);
        // Each edge is clipped to the screen on its own, so the frame's centre moves away from the
        // hole's when one side is cut.
        var min = Vector2.Max(at - outset, -screen / 2);
        var max = Vector2.Min(at + outset, screen / 2);
        Place(RTF_Frame, (min.X + max.X) / 2, (min.Y + max.Y) / 2, max.X - min.X, max.Y - min.Y);
    }

    private static void Place(RectTransform side, float x, float y, float width, float height)
    {
        side.AnchoredPosition = new Vector2(x, y);
        // A hole that reaches past the screen's edge leaves a negative width: 200 wide at x 100
        // and scale 5, on a screen 1000 wide, it gives the right panel -100, which becomes 0.
        side.SizeDelta = Vector2.Max(new Vector2(width, height), Vector2.Zero);
    }
}
