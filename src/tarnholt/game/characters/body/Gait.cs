namespace Tarnholt;

/// <summary>
/// Tells an animator how fast its body really moves, so that legs go exactly when the body does: an order to walk may be
/// held up by a crowd or a wall, and a body that was told to stand may be turning or making room.
/// </summary>
public sealed class Gait : Component
{
    /// <summary>The animator's flag that is set while the body moves or turns.</summary>
    public const string STEPPING = "Stepping";

    /// <summary>The animator's number for how fast it goes, in the rig's own units a second.</summary>
    public const string PACE = "Pace";

    private const float MIN_PACE = 0.9f;
    private const float MAX_PACE = 11;
    private const float MIN_SPEED = 0.15f;
    private const float MIN_TURN_SPEED = 30;
    private const float WARP_SPEED = 60;
    private const float SMOOTHING = 14;

    // A shorter halt is a hitch in the stride, and no reason to stand.
    private const float SETTLE_TIME = 0.08f;

    private static readonly int SteppingId = Animator.Hash(STEPPING);
    private static readonly int PaceId = Animator.Hash(PACE);

    internal Animator _anim = null!;
    internal Transform _rig = null!;

    private Vector3 _lastPosition;
    private float _lastYaw;
    private float _stillTime;
    private float _pace;

    protected override void OnEnabled()
    {
        (_lastPosition, _lastYaw) = (Transform.Position, Transform.Forward.Yaw());
        SetPace(0);
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;

        var (position, yaw) = (Transform.Position, Transform.Forward.Yaw());
        var speed = (position - _lastPosition).Flat().Length() / seconds;
        var turnSpeed = MathF.Abs(MathF.IEEERemainder(yaw - _lastYaw, 360)) / seconds;
        (_lastPosition, _lastYaw) = (position, yaw);

        if (speed < WARP_SPEED && (speed > MIN_SPEED || turnSpeed > MIN_TURN_SPEED))
        {
            _stillTime = 0;
            var pace = Scalar.Lerp(_pace, speed / _rig.WorldScale.X, Scalar.Clamp01(SMOOTHING * seconds));
            SetPace(Math.Clamp(pace, MIN_PACE, MAX_PACE));
        }
        else if (_pace > 0 && (_stillTime += seconds) >= SETTLE_TIME)
            SetPace(0);
    }

    private void SetPace(float pace)
    {
        _pace = pace;
        _anim.SetBool(SteppingId, pace > 0);
        _anim.SetFloat(PaceId, pace);
    }
}
