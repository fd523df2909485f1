/*
 * Places this node on a sphere around the target from azimuth, elevation and radius, then adds the
 * finish offset and any shake. Tracking does this in each late frame, or when called in Manual
 * mode, and does nothing without a live target. A change of target is smoothed separately, on
 * _childRoot: the tracker jumps while the child's local position runs down to zero. So _childRoot
 * has to sit below this node and have zero as its place of rest.
 */
namespace Tarnholt;

/// <summary>Carries the game camera on an orbit around a target, glides between targets and shakes on request.</summary>
public sealed class Tracker : Component
{
    internal UpdateTime _updateTime = UpdateTime.AfterFrame;
    internal Transform? _target;
    internal float _azimuth;
    internal float _elevation = 60;
    internal float _radius = 15;
    internal Vector3 _beginOffset;
    internal Vector3 _finishOffset;
    internal bool _immediately;
    internal float _moveSpeed = 3.5f;
    internal bool _useChangeLerp = true;
    internal float _changeUnitDist = 2;
    internal float _changeTimePerUnit = 0.1f;
    internal float _changeTime_Min = 0.5f;
    internal float _changeTime_Max = 1.5f;
    internal Curve _changeCurve = Curve.EaseInOut();
    internal Transform? _childRoot = null;
    internal float _maxShakeTime = 0.09f;
    internal float _shakeIntensity = 0.35f;
    internal float _shakeSpeed = 30;
    internal float[] _radiusByLevels = [];

    private Routine? _coroutineChangeLerp;
    private bool _isShaking;
    private float _shakeTime;

    public Transform? Target => _target;

    public float Azimuth
    {
        get => _azimuth;
        set => _azimuth = Scalar.Repeat(value, 360);
    }

    /// <summary>Degrees from straight above, so a higher value gives a lower camera.</summary>
    public float Elevation
    {
        get => _elevation;
        // Wraps instead of clamping: 100 becomes 10.
        set => _elevation = Scalar.Repeat(value, 90);
    }

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0, value);
    }

    public Vector3 BeginOffset
    {
        get => _beginOffset;
        set => _beginOffset = value;
    }

    public Vector3 FinishOffset
    {
        get => _finishOffset;
        set => _finishOffset = value;
    }

    public void Init(int playerLevel)
    {
        SetRadiusByLevel(playerLevel);
        // Stays on until ChangeImmdiately(false), so Tracking snaps to the orbit instead of
        // gliding at _moveSpeed.
        _immediately = true;
    }

    public void SetRadiusByLevel(int level)
    {
        // Level 1 takes the first entry and levels beyond the table the last: with 3 entries,
        // level 5 gives index 2. An empty table leaves the radius as set.
        if (_radiusByLevels.Length > 0)
            Radius = _radiusByLevels[Math.Clamp(level - 1, 0, _radiusByLevels.Length - 1)];
    }

    public void ChangeImmdiately(bool immediately) => _immediately = immediately;

    public void ChangeUpdateTime(UpdateTime updateTime) => _updateTime = updateTime;

    public void ChangeTarget(Transform? target)
    {
        if (target == _target)
            return;

        _target = target;
        if (_useChangeLerp && _childRoot.IsLive())
            this.SwapCoroutine(ref _coroutineChangeLerp, Co_ChangeLerp(_childRoot));
    }

    public void Shaking()
    {
        if (_isShaking)
            return;

        _isShaking = true;
        _shakeTime = 0;
    }

    public void Tracking() => Tracking(_immediately);

    public void Tracking(bool immediately)
    {
        if (!_target.IsLive())
            return;

        Transform.LocalRotation = Rot.Euler(90 - _elevation, -_azimuth, 0);
        var position = CalculateTrackingInfo(_target).Position;
        // Only the position glides; the rotation is set at once. The finish offset is taken off
        // first, since it is added again below and would otherwise pile up frame by frame.
        if (!immediately)
            position = Vec.MoveTowards(Transform.Position - _finishOffset, position, Clock.DeltaTime * _moveSpeed);
        Transform.Position = position + _finishOffset + StepShake();
    }

    protected override void OnLateFrame()
    {
        if (_updateTime == UpdateTime.AfterFrame)
            Tracking();
    }

    /// <summary>
    /// With elevation 60, azimuth 0 and radius 15, the height angle is 30 degrees, which puts the
    /// tracker 7.5 above the centre and 13 behind it on Z, looking down by 30.
    /// </summary>
    private (Vector3 Center, Vector3 Position) CalculateTrackingInfo(Transform target)
    {
        var center = target.Position + _beginOffset;
        var (sinTheta, cosTheta) = MathF.SinCos((90 - _elevation) * Scalar.Deg2Rad);
        var (sinPhi, cosPhi) = MathF.SinCos((_azimuth - 90) * Scalar.Deg2Rad);
        return (center, center + _radius * new Vector3(cosTheta * cosPhi, sinTheta, cosTheta * sinPhi));
    }

    private Vector3 StepShake()
    {
        if (!_isShaking)
            return Vector3.Zero;

        // Unscaled time lets the shake end even while game time stands still. The frame that
        // passes the limit still shakes; the next gives zero.
        _shakeTime += Clock.UnscaledDeltaTime;
        _isShaking = _shakeTime <= _maxShakeTime;
        var phase = (float)Clock.Time * _shakeSpeed;
        return new Vector3(Scalar.Noise(0, phase) * 2 - 1, Scalar.Noise(phase, 0) * 2 - 1, 0) * _shakeIntensity;
    }

    // The tracker jumps to the new orbit; the inner node stays behind and catches up, so the picture does not jump.
    private IEnumerator Co_ChangeLerp(Transform node)
    {
        var seenFrom = node.Position;
        Tracking(immediately: true);
        node.Position = seenFrom;

        var start = node.LocalPosition;
        // A tenth of a second for every 2 units, within limits: by default 10 units take 0.5 s, 20
        // take 1 s, and 40 would take 2 but get 1.5.
        var duration = Scalar.Clamp(
            start.Length() / _changeUnitDist * _changeTimePerUnit,
            _changeTime_Min,
            _changeTime_Max
        );
        for (var elapsed = 0f; elapsed < duration && node.IsLive(); )
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            node.LocalPosition = Vec.Lerp(start, Vector3.Zero, _changeCurve.Evaluate(elapsed / duration));
        }

        // Ends exactly at rest, whatever the curve gives for a last step past the duration.
        node.LocalPosition = Vector3.Zero;
        _coroutineChangeLerp = null;
    }
}
