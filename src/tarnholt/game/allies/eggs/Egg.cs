/*
 * Carries an egg object from creation to reward. Init gives it an ID and shows the still model,
 * and Push flies it to a new parent, possibly several times. PlayAnimReadyBorn and PlayAnimBorn
 * drive the hatching, whose clip ends in OnBornDone, where the reward is drawn and the object
 * destroyed. The routine handle _coPush doubles as the flag for being in the air.
 */
namespace Tarnholt;

/// <summary>An egg on its way from a nest, by way of the player's back, to a hatcher, where it draws its reward.</summary>
public sealed class Egg : Component
{
    public const float MAX_PUSH_TIME = 0.8f;
    public const float MAX_BEZIER_HEIGHT = 10;
    public const float WAIT_PUSH_DONE_TIME = 0;

    private static readonly int KEY_READY_BORN_ANIM = Animator.Hash("ReadyBorn");
    private static readonly int KEY_BORN_ANIM = Animator.Hash("Born");

    internal SceneObject _eggRootGO = null!;
    internal SceneObject _animEggRootGO = null!;
    internal Animator? _anim = null;
    internal Curve _animCurvePush = Curve.Linear();

    private int _id = -1;
    private Routine? _coPush;

    public int ID => _id;
    public bool IsFlying => _coPush is not null;

    public void Init(int id)
    {
        _id = id;
        ShowModel(isAnimated: false);
    }

    /// <summary>Flies the egg to a new parent; ignored while it is already in the air.</summary>
    public void Push(Transform target, bool isWaitPushDone, Action? onDone)
    {
        if (IsFlying)
            return;

        // The parent changes at take-off, so the egg already counts as a child of the target while
        // it flies.
        Transform.SetParent(target);
        _coPush = StartRoutine(Co_Push(target, isWaitPushDone, onDone));
    }

    public void PlayAnimReadyBorn() => _anim?.SetBool(KEY_READY_BORN_ANIM, true);

    public void PlayAnimBorn()
    {
        if (_anim is null)
            return;

        ShowModel(isAnimated: true);
        _anim.SetBool(KEY_READY_BORN_ANIM, false);
        _anim.SetTrigger(KEY_BORN_ANIM);
    }

    /// <summary>Called by the end of the hatching clip.</summary>
    public void OnBornDone()
    {
        EventCollector.AddEventCount(GlobalEventType.Hire, 1);
        GachaManager.TryGacha(_id, 1, true, false);
        Object.Destroy();
    }

    private void ShowModel(bool isAnimated)
    {
        _eggRootGO.SetActive(!isAnimated);
        _animEggRootGO.SetActive(isAnimated);
    }

    private IEnumerator Co_Push(Transform target, bool isWaitPushDone, Action? onDone)
    {
        // The apex is fixed at take-off, but the loop reads the target's pose in each frame, so
        // the flight still ends at a target that moves.
        var flight = new ArcFlight(Transform, ArcFlight.Apex(Transform.Position, target.Position, MAX_BEZIER_HEIGHT));
        var scale = target.LocalScale;
        for (var timer = 0f; timer < MAX_PUSH_TIME; )
        {
            yield return null;
            timer += Clock.DeltaTime;
            flight.Pose(_animCurvePush.Evaluate(timer / MAX_PUSH_TIME), target.Position, target.Rotation, scale);
        }

        // The last step can overshoot: 0.79 plus a frame of 0.02 gives 0.81 of 0.8 seconds.
        // Setting the pose outright makes the landing exact whatever the curve returned.
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
        if (isWaitPushDone)
            yield return Wait.Seconds(WAIT_PUSH_DONE_TIME);

        // Cleared before the callback, so that onDone may push the egg onward; otherwise Push
        // would ignore the call.
        _coPush = null;
        onDone?.Invoke();
    }
}
