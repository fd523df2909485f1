/*
 * Init also takes the means to start and stop routines, for implementations that delay their
 * departure.
 */
namespace Tarnholt;

/// <summary>How an enemy roams.</summary>
public interface IEnemyStrategy_Move
{
    void Init(
        int id,
        EnemyAIStateInitField? initField,
        Func<IEnumerator, Routine?>? startRoutine,
        Action<Routine?>? stopRoutine
    );

    void StartMove();

    void StopMove();

    bool CheckMoveDone();
}
