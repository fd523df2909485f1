/*
 * Moves a pooled pickup through its life: thrown with AddForceTorque, made absorbable by touching
 * the ground, then ended by one of two routines or by ReturnForced. Absorb credits the value and
 * flies to a target; Disappear waits, sinks and returns the item. The _canAbsorb flag and the two
 * routine handles hold the state, and the routines must not run together, because both move the
 * item and end by returning it. Identify finds the item for a collider through a registry that the
 * instances share.
 */
namespace Tarnholt;

/// <summary>A pickup: it flies out, can be absorbed once it has landed, and may sink away if nobody takes it.</summary>
public class Item : IngameObject, ICollisionListener
{
    private const string STRING_GROUND = "Ground";
    private const float DISAPPAER_Y_VALUE = 1;
    private const float MAX_DISAPPEAR_TIME = 1;
    private const float ABSORB_VOLUME = 1.5f;

    private static readonly ColliderRegistry<Item> _identifierDict = new();
    private static int GROUND_LAYER = -1;

    internal Outline? _outline = null;
    internal EItemType _itemType = EItemType.Unknown;
    internal Collider? _col = null;
    internal Body _rigid = null!;
    internal Curve _absorbScaleCurve = Curve.Constant(1);
    internal bool _isDisappear = false;
    internal float _waitTimeFromStartDisappear = 0;
    internal float _stackIntervalHeight = 0.2f;

    protected int _currencyValue = 1;

    private bool _canAbsorb;
    private bool _isStack;
    private Routine? _coAbsorb;
    private Routine? _coDisappear;

    public EItemType ItemType => _itemType;
    public bool CanAbsorb => _canAbsorb;
    public float StackIntervalHeight => _stackIntervalHeight;

    /// <summary>
    /// Also true during the wait before sinking, when the item can still be absorbed.
    /// </summary>
    private bool IsLeaving => _coAbsorb is not null || _coDisappear is not null;

    public static Item? Identify(Collider? collider) => _identifierDict.Find(collider);

    /// <summary>Adds the value to the cargo at once and flies into the target; does nothing while the cargo is full.</summary>
    public void Absorb(Curve absorbCurve, float absorbTime, Transform targetTf, float bezierHeightOffset)
    {
        if (!Object.IsActive || !_canAbsorb || _isStack || !_itemType.IsAbsorbable() || _coAbsorb is not null)
            return;

        // Credited before the flight, so the value counts even if the item is returned on the way.
        _itemType.ConvertToResourceType().CalResource(_currencyValue);
        _canAbsorb = false;
        AudioHelper.PlaySFX(AudioName.Absorb_Item, ABSORB_VOLUME);
        HapticHelper.PlayOneshot(EHapticType.LightImpact);
        // Ends a pending disappearance, which would otherwise go on to sink and return the item in
        // mid-flight.
        this.ReleaseCoroutine(ref _coDisappear);
        _coAbsorb = StartRoutine(Co_Absorb(absorbCurve, absorbTime, targetTf, bezierHeightOffset));
    }

    public void SetStackState(bool isStack, bool canAbsorb)
    {
        _isStack = isStack;
        _canAbsorb = canAbsorb;
        // A stacked item is held in place by code instead of physics, and Absorb refuses it
        // whatever canAbsorb says.
        _rigid.IsKinematic = isStack;
        _rigid.UseGravity = !isStack;
    }

    public void AddForceTorque(Vector3 force, Vector3 torque, Vector3 initVelocity)
    {
        _rigid.Velocity = initVelocity;
        _rigid.AddImpulse(force);
        _rigid.AddTorqueImpulse(torque);
    }

    public void ReturnForced()
    {
        StopLeaving();
        Return();
    }

    public void Disappear()
    {
        if (Object.IsActive && _isDisappear && !IsLeaving && _outline is not null)
            _coDisappear = StartRoutine(Co_Disappear(_outline));
    }

    public void OnCollisionEnter(Collider other)
    {
        // One that is sinking or flying to the player touches the ground too, and must not become absorbable again.
        if (_canAbsorb || IsLeaving || other.Object.Layer != GROUND_LAYER)
            return;

        _canAbsorb = true;
        Disappear();
    }

    public override void OnGet() => _outline?.Enabled = true;

    public override void OnReturn()
    {
        StopLeaving();
        // Undoes the kinematic state that the two routines set, so that a loose item moves by
        // physics at its next use; a stacked one stays held.
        _rigid.IsKinematic = _isStack;
    }

    protected override void OnInit()
    {
        _identifierDict.Add(_col, this);
        GROUND_LAYER = Layers.Of(STRING_GROUND);
    }

    protected override void OnRelease() => _identifierDict.Remove(_col);

    private void StopLeaving()
    {
        this.ReleaseCoroutine(ref _coAbsorb);
        this.ReleaseCoroutine(ref _coDisappear);
    }

    private IEnumerator Co_Absorb(Curve absorbCurve, float absorbTime, Transform targetTf, float bezierHeightOffset)
    {
        _rigid.IsKinematic = true;
        var root = Object.Transform;
        var (start, startRotation) = (root.Position, root.Rotation);
        // The control point lies midway, above the higher end: from height 0 to a target at 1,
        // with an offset of 2, it is at height 3. It is fixed at the start, while the end point
        // follows the target each frame.
        var control = (start + targetTf.Position) / 2;
        control.Y = MathF.Max(start.Y, targetTf.Position.Y) + bezierHeightOffset;

        for (var timer = 0f; timer < absorbTime; )
        {
            yield return null;
            timer += Clock.DeltaTime;
            var factor = absorbCurve.Evaluate(timer / absorbTime);
            root.Position = start.CalcBezier(control, targetTf.Position, factor);
            root.Rotation = Rot.Lerp(startRotation, targetTf.Rotation, factor);
            root.LocalScale = new Vector3(_absorbScaleCurve.Evaluate(factor));
        }

        // The scale curve need not end at 1, and the pooled object is used again.
        root.LocalScale = Vector3.One;
        ReturnForced();
    }

    private IEnumerator Co_Disappear(Outline outline)
    {
        yield return CoroutineUtil.WaitForSeconds(_waitTimeFromStartDisappear);

        var root = Object.Transform;
        var start = root.Position;
        var end = start + Vec.Down * DISAPPAER_Y_VALUE;
        outline.Enabled = false;
        // From here Absorb refuses the item, so the sinking can't be turned into a flight.
        _canAbsorb = false;
        // Without this, gravity and the ground's collider would work against the positions set
        // below.
        _rigid.IsKinematic = true;

        for (var timer = 0f; timer < MAX_DISAPPEAR_TIME; )
        {
            timer += Clock.DeltaTime;
            root.Position = Vec.Lerp(start, end, timer / MAX_DISAPPEAR_TIME);
            yield return null;
        }

        root.Position = start;
        ReturnForced();
    }
}
