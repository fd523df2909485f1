/*
 * Each frame the arrow moves toward a point ahead of the tracked transform, on the line to the
 * target, and turns to face the target; once that point is near enough, it sits above the target
 * instead. Callers set the source, the target and the pins, and nothing moves until both
 * transforms are live. Show and Hide switch only the model, so the settings outlast a hidden
 * spell.
 */
namespace Tarnholt;

/// <summary>The arrow that floats ahead of the player toward a place, and hovers over the place when it is near.</summary>
public sealed class OnboardingArrow : BehaviourBase
{
    private const float FROMDIST_TO_SCALE_RATIO = 3;

    internal SceneObject _model = null!;
    internal float _fromDistance = FROMDIST_TO_SCALE_RATIO;
    internal float _trackingDuration = 0.1f;
    internal float _lookingDuration = 0.1f;
    internal float[] _scaleByLevels = [];

    private Transform? _trackFrom;
    private Transform? _lookTo;
    private float _toDistance;
    private float _induceHeight;
    private FixedData _fixedTrack;
    private FixedData _fixedLook;

    /// <summary>The place that the player is being led to, or null while the arrow is hidden.</summary>
    public Transform? ShownTarget => _model.ActiveSelf ? _lookTo : null;

    public void Show() => _model.SetActive(true);

    public void Hide() => _model.SetActive(false);

    public void ChangeTrackFrom(Transform? from)
    {
        if (!from.IsLive())
        {
            Log.Info("from is null");
            return;
        }

        _trackFrom = from;
        // Placed at the new source at once, so that the smoothing starts there and the arrow does
        // not sweep over from the old one.
        Transform.Position = from.Position;
    }

    public void ChangeLookTo(Transform? to) => ChangeLookTo(to, 0, 0);

    /// <summary>Within the distance of the target, the arrow hovers at the height above it.</summary>
    public void ChangeLookTo(Transform? to, float toDistance, float induceHeight)
    {
        if (to.IsLive())
            (_lookTo, _toDistance, _induceHeight) = (to, toDistance, induceHeight);
        else
            Log.Info("to is null.");
    }

    public void ChangeScaleAndFromDistanceByLevel(int level)
    {
        if (_scaleByLevels is not { Length: > 0 } scales)
            return;

        // Levels count from 1 and are held within the table. With scales 1 and 1.5, level 2 gives
        // scale 1.5 and distance 4.5, and level 7 gives the same.
        var scale = scales[Scalar.Clamp(level - 1, 0, scales.Length - 1)];
        _model.Transform.LocalScale = new Vector3(scale);
        _fromDistance = FROMDIST_TO_SCALE_RATIO * scale;
    }

    /// <summary>
    /// Turns the pin on or off but keeps its value, whereas SetFixedTrackX replaces both.
    /// </summary>
    public void SetActiveFixedTrackX(bool isFixed) => _fixedTrack.x.IsFixed = isFixed;

    public void SetActiveFixedTrackY(bool isFixed) => _fixedTrack.y.IsFixed = isFixed;

    public void SetActiveFixedTrackZ(bool isFixed) => _fixedTrack.z.IsFixed = isFixed;

    public void SetFixedTrackX(float value, bool isFixed) => _fixedTrack.x = new(value, isFixed);

    public void SetFixedTrackY(float value, bool isFixed) => _fixedTrack.y = new(value, isFixed);

    public void SetFixedTrackZ(float value, bool isFixed) => _fixedTrack.z = new(value, isFixed);

    public void ResetFixedTrack() => _fixedTrack = default;

    public void SetActiveFixedLookX(bool isFixed) => _fixedLook.x.IsFixed = isFixed;

    public void SetActiveFixedLookY(bool isFixed) => _fixedLook.y.IsFixed = isFixed;

    public void SetActiveFixedLookZ(bool isFixed) => _fixedLook.z.IsFixed = isFixed;

    public void SetFixedLookX(float value, bool isFixed) => _fixedLook.x = new(value, isFixed);

    public void SetFixedLookY(float value, bool isFixed) => _fixedLook.y = new(value, isFixed);

    public void SetFixedLookZ(float value, bool isFixed) => _fixedLook.z = new(value, isFixed);

    public void ResetFixedLook() => _fixedLook = default;

    protected override void OnCreated() => Hide();

    protected override void OnFrame()
    {
        if (!_trackFrom.IsLive() || !_lookTo.IsLive())
            return;

        var (from, to) = (_trackFrom.Position, _lookTo.Position);
        var desired = from + (to - from).Normalized() * _fromDistance;
        // Nearness is measured from the point ahead, not from the source: with the source 7 from
        // the target, a lead of 3 and a distance of 5, the gap is 4 and the arrow hovers. A
        // distance of zero turns hovering off.
        var isNear = _toDistance > 0 && Vector3.DistanceSquared(desired, to) <= _toDistance * _toDistance;
        // Hovering skips both the smoothing and the pins. Otherwise a frame of 0.02 s with a
        // duration of 0.1 s closes a fifth of the gap.
        Transform.Position = isNear
            ? to + Vec.Up * _induceHeight
            : _fixedTrack.Apply(Vec.Lerp(Transform.Position, desired, Clock.DeltaTime / _trackingDuration));

        var rotation = Rot.Lerp(
            Transform.Rotation,
            Rot.Look(to - Transform.Position),
            Clock.DeltaTime / _lookingDuration
        );
        Transform.Rotation = isNear ? rotation : Rot.Euler(_fixedLook.Apply(rotation.ToEuler()));
    }
}
