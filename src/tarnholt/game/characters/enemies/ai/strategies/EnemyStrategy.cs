/*
 * Gives strategies their table row, the enemy's stats and short calls for moving and animating its
 * body. A state calls Init once it has created the strategy, and Init stores its arguments before
 * it runs OnInit, where subclasses work out their ranges and speed. Each request to the body
 * carries the state type passed to the constructor.
 */
namespace Tarnholt;

/// <summary>What the strategies share: their table row, and the few gestures that they ask of the body.</summary>
public abstract class EnemyStrategy(EEnemyAIStateType stateType)
{
    /// <summary>
    /// Gaits are values of the MoveSpeed animation float; they do not set how fast the body
    /// travels.
    /// </summary>
    protected const float STAND = 0;
    protected const float WALK = 1;
    protected const float RUN = 2;
    protected const float DEFAULT_DURATION = 1;

    private const float DEFAULT_MOVESPEED_SCALE = 1;
    private const float DEFAULT_MOVESPEED = 1;
    private const float RANDOM_ROTATION_VALUE = 30;
    private const float MIN_ROTATION_VALUE = 10;
    private const int IDLE_VARIANT_COUNT = 3;

    private readonly AnimData _animData = new();
    private EnemyAIStateInitField? _initField;
    private float _moveSpeed = DEFAULT_MOVESPEED;
    private int _id;

    /// <summary>
    /// Throws as well after an Init that was given null, since that only logs and skips OnInit.
    /// </summary>
    protected EnemyAIStateInitField Field =>
        _initField ?? throw new InvalidOperationException($"{GetType().Name} is used before its Init.");

    protected IEnemyActions Actions => Field.Actions;
    protected IEnemyStat Stat => Field.Stat;
    protected Vector3 Position => Actions.OwnerTf.Position;

    public void Init(int id, EnemyAIStateInitField? initField)
    {
        (_id, _initField) = (id, initField);
        if (initField is null)
            Log.Error($"[{GetType().Name} - Init] _initField가 null입니다. 파라미터를 확인해주세요.");
        else
            OnInit();
    }

    /// <summary>
    /// Distances are compared squared, which spares the root, so a range has to pass through here
    /// before it meets SqrDistanceTo.
    /// </summary>
    protected static float Square(float value) => value * value;

    protected virtual void OnInit() { }

    protected AIStateData? FindRow() => StateChecks.FindRow(_id, this, nameof(Init));

    /// <summary>Sets the speed of <see cref="MoveTo"/> from the strategy's row, and gives that row.</summary>
    protected AIStateData? InitMoveSpeed()
    {
        // A stat of 4 with a scale of 1.5 gives 6; without a row the speed is 1. A strategy that
        // skips this call also moves at 1.
        var data = FindRow();
        _moveSpeed = data is null
            ? DEFAULT_MOVESPEED_SCALE * DEFAULT_MOVESPEED
            : Stat.MoveSpeed * data.move_speed_scale;
        return data;
    }

    protected float SqrDistanceTo(Transform target) => Vector3.DistanceSquared(Position, target.Position);

    protected void MoveTo(Vector3 destination) => Actions.MoveDestination(stateType, destination, _moveSpeed);

    protected void WalkTo(Vector3 destination)
    {
        MoveTo(destination);
        SetGait(WALK);
    }

    protected void Stop() => Actions.StopMovement(stateType);

    protected void TurnInPlace()
    {
        Stop();
        var angle = Rng.Range(-RANDOM_ROTATION_VALUE, RANDOM_ROTATION_VALUE);
        // Turns too small to notice are widened to 10 degrees with their sign kept: -4 becomes
        // -10, 0 and 7 become 10, and -22 stays.
        if (MathF.Abs(angle) < MIN_ROTATION_VALUE)
            angle = angle < 0 ? -MIN_ROTATION_VALUE : MIN_ROTATION_VALUE;
        // The destination lies one forward vector away in the new direction, and speed 0 asks for
        // the turn without the walk.
        Actions.MoveDestination(stateType, Position + Rot.Euler(0, angle, 0).Rotate(Actions.OwnerTf.Forward), 0);
    }

    protected void SetGait(float gait) => Play(_animData.AsFloat(EAnimType.MoveSpeed, gait));

    protected void SetTrigger(EAnimType type) => Play(_animData.AsTrigger(type));

    protected void SetBool(EAnimType type, bool value) => Play(_animData.AsBool(type, value));

    protected void PlayRandomIdle()
    {
        // Whole bounds draw a whole variant, 0, 1 or 2, which is then passed as a float.
        Play(_animData.AsFloat(EAnimType.Idle, Rng.Range(0, IDLE_VARIANT_COUNT)));
        SetGait(STAND);
    }

    protected void PlayArrival()
    {
        SetGait(STAND);
        SetTrigger(EAnimType.Idle);
    }

    /// <summary>True once the body has arrived, at which it comes to a stand.</summary>
    protected bool CheckArrival()
    {
        if (!Actions.IsArrived)
            return false;

        PlayArrival();
        return true;
    }

    private void Play(AnimData data) => Actions.PlayAnimation(stateType, data);
}
