/*
 * Callers start a flight, then poll CheckFleeDone until it returns true.
 */
namespace Tarnholt;

/// <summary>How an enemy runs away.</summary>
public interface IEnemyStrategy_Flee
{
    bool CanStartFlee { get; }

    void Init(int id, EnemyAIStateInitField? initField);

    void StartFlee();

    void FinishFlee(bool isDie);

    bool CheckFleeDone();
}
