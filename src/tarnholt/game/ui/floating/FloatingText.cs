namespace Tarnholt;

/// <summary>A pooled text that pops up over something in the world, rises while following it, and shrinks away.</summary>
public abstract class FloatingText(EUIPoolType pool) : UIPoolObject
{
    internal RectTransform RTF_Root = null!;
    internal Curve _appearAnimCurve = Curve.Linear();
    internal float _appearTime = 0.3f;
    internal Curve _floatingAnimCurve = Curve.Linear();
    internal float _floatingWaitTime = 0.5f;
    internal float _startPosY = 0;
    internal float _endPosY;
    internal Curve _disappearAnimCurve = Curve.Linear();
    internal float _disapperTime = 0.3f;
    internal float _disappearScale = 0.1f;

    private float _floatingTimer;
    private float _maxFloatingTime;
    private Vector3 _originScale;
    private Vector2 _randomVec;
    private Transform? _target;
    private Vector3 _targetPosition;
    private RectTransform? _canvas;
    private RectTransform? _anchorTarget;
    private Routine? _coPingpongScale;

    public RectTransform Rect => RTF_Root;

    /// <summary>What the text follows, while it shows.</summary>
    protected Transform? Target => _target;

    /// <summary>Where the text stands now, from its target's point on the screen.</summary>
    protected Vector2 Offset => _randomVec + new Vector2(0, RiseAt(_floatingTimer));

    /// <summary>How large the text grows once it has appeared.</summary>
    protected float Scale => _originScale.X;

    protected float RiseAt(float time) =>
        Scalar.Lerp(_startPosY, _endPosY, _floatingAnimCurve.Evaluate(time / _maxFloatingTime));

    public override void OnGenerate() => _maxFloatingTime = _appearTime + _floatingWaitTime + _disapperTime;

    protected void Float(
        RectTransform canvas,
        RectTransform anchorTarget,
        Transform target,
        float scale,
        Vector2 randomVec
    )
    {
        RTF_Root.LocalScale = Vector3.One;
        (_canvas, _anchorTarget, _target, _randomVec) = (canvas, anchorTarget, target, randomVec);
        _floatingTimer = 0;
        _originScale = new Vector3(scale);
        Follow();
        this.SwapCoroutine(ref _coPingpongScale, Co_PingpongScale());
    }

    /// <summary>Moves the text, from now on, by another offset from its target's point.</summary>
    protected void Aim(Vector2 randomVec)
    {
        _randomVec = randomVec;
        Follow();
    }

    protected override void OnFrame()
    {
        _floatingTimer += Clock.DeltaTime;
        Follow();
    }

    private void Follow()
    {
        if (_canvas is null || _anchorTarget is null)
            return;

        // A target that is destroyed leaves its text where it was last seen.
        if (_target.IsLive())
            _targetPosition = _target.Position;
        RTF_Root.PlaceFlat(UIHelper.Cal_ScreenPosition(_canvas, _anchorTarget, _targetPosition));
        RTF_Root.AnchoredPosition += Offset;
    }

    /// <summary>Whether the text has begun to go, on its own time or sent off early.</summary>
    protected bool Leaving { get; private set; }

    /// <summary>Sends the text off now: it shrinks away from where it stands, as it would at the end of its time.</summary>
    protected void Leave()
    {
        if (!Leaving && _coPingpongScale is not null)
            this.SwapCoroutine(ref _coPingpongScale, Co_Leave());
    }

    private IEnumerator Co_PingpongScale()
    {
        Leaving = false;
        yield return CurveMotion.Co_Grow(Transform, _originScale, _disappearScale, _appearTime, _appearAnimCurve);
        yield return CoroutineUtil.WaitForSeconds(_floatingWaitTime);
        yield return Co_Leave();
    }

    private IEnumerator Co_Leave()
    {
        // One sent off while it still grows shrinks from its full size, never below the share it keeps.
        Leaving = true;
        Transform.LocalScale = _originScale;
        yield return CurveMotion.Co_Shrink(
            Transform,
            _originScale,
            _disappearScale,
            _disapperTime,
            _disappearAnimCurve
        );
        (_target, _canvas, _anchorTarget, _coPingpongScale) = (null, null, null, null);
        UIPool.Return(pool, this);
    }
}
