/*
 * OnInit looks the path up by the field's PathID, StartMove walks to the point at the current
 * index, and CheckMoveDone advances that index only on arrival, so a leg cut short is walked to
 * the same point again.
 */
namespace Tarnholt;

/// <summary>Walks the next leg of its patrol; without a path it stays where it is.</summary>
public sealed class EnemyStrategy_PathMove : EnemyStrategy_Move
{
    private Routes.Path? _path;
    private int _pathIndex;
    private int _pathPointCount;

    public override void StartMove()
    {
        if (_path is not null)
            WalkTo(_path.Points[_pathIndex].Position);
    }

    public override bool CheckMoveDone()
    {
        if (_path is null)
            return true;
        if (!CheckArrival())
            return false;

        // Closes the round: with 4 points, index 3 is followed by 0.
        _pathIndex = (_pathIndex + 1) % _pathPointCount;
        return true;
    }

    protected override void OnInit()
    {
        if (!PathHelper.TryGetPath(Field.PathID, out _path))
        {
            Log.Error(
                $"[EnemyStrategy_PathMove - Init] {Field.PathID}에 해당하는 path가 없습니다. PathHelper를 확인해주세요."
            );
            return;
        }

        _pathIndex = 0;
        _pathPointCount = _path.Points.Count;
        InitMoveSpeed();
    }
}
