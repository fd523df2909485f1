namespace Tarnholt;

/// <summary>The base of the ways of roaming: a walk that is over when the body has arrived.</summary>
public abstract class EnemyStrategy_Move() : EnemyStrategy(EEnemyAIStateType.Move), IEnemyStrategy_Move
{
    protected Func<IEnumerator, Routine?>? _startRoutine;
    protected Action<Routine?>? _stopRoutine;

    public void Init(
        int id,
        EnemyAIStateInitField? initField,
        Func<IEnumerator, Routine?>? startRoutine,
        Action<Routine?>? stopRoutine
    )
    {
        (_startRoutine, _stopRoutine) = (startRoutine, stopRoutine);
        Init(id, initField);
    }

    public virtual void StartMove() { }

    public virtual void StopMove() { }

    public virtual bool CheckMoveDone() => CheckArrival();
}
