namespace Tarnholt;

public sealed partial class PlayableCharacter
{
    private const float ROTATE_FACTOR = 15;
    private const float DIRECTION_FACTOR = 1.5f;
    private const float FLOOR_RAY_LENGTH = 5;

    private static readonly int LAYER_OBSTACLE = Layers.Of("Obstacle");

    /// <summary>How far the body keeps from a wall; the stat radius is another thing.</summary>
    internal float _radius = 0.5f;

    /// <summary>The camera's heading, so that "up" on the joypad leads up the screen.</summary>
    internal float _moveDegree = 45;

    private bool _isMoving;

    public event Action? OnMoveChangedEvent;

    /// <summary>Raised, with a place for the warning and the level needed, while pushing against a gate.</summary>
    public event Action<Vector3, int>? OnTriggerObstacleEvent;

    /// <summary>The factor is ignored: the player always runs at full speed.</summary>
    public void UpdateMoveFactor(float radian, float factor)
    {
        if (IsDie)
            return;

        _consumer?.ResetTriggerTimer();
        _isMoving = true;
        var heading = Rot.Euler(0, radian * Scalar.Rad2Deg + _moveDegree, 0);
        var speed = MoveSpeed;

        // The rays are short, so a long frame is walked in several steps: in one it would jump over a wall.
        var steps = Math.Max(1, Scalar.CeilToInt(speed * Clock.DeltaTime / WallSlide.LongestStep));
        var stepTime = Clock.DeltaTime / steps;
        var isBlocked = false;
        for (var step = 0; step < steps; step++)
        {
            isBlocked = isBlocked || CheckFloorObstacle();
            Transform.Rotation = Rot.Lerp(Transform.Rotation, heading, ROTATE_FACTOR * stepTime);
            if (!isBlocked)
                Transform.Position = WallSlide.Step(Transform, speed * stepTime, _radius, 1 << LAYER_OBSTACLE);
        }

        if (isBlocked)
            _model?.StopMoveFX();
        else
            _model?.PlayMoveFX();
        _model?.SetFloat(EAnimType.MoveSpeed, isBlocked ? 0 : speed);
        OnMoveChangedEvent?.Invoke();
    }

    public void FinishMoveFactor()
    {
        _isMoving = false;
        StopAnimIdleWalk();
    }

    public void StopAnimIdleWalk()
    {
        _model?.SetFloat(EAnimType.MoveSpeed, 0);
        _model?.StopMoveFX();
    }

    private bool CheckFloorObstacle()
    {
        var position = Transform.Position;
        if (!Physics.Raycast(position + Vec.Up, Transform.Forward - Transform.Up, out var hit, FLOOR_RAY_LENGTH))
            return false;
        if (hit.Collider.Object.Layer != LAYER_OBSTACLE)
            return false;

        if (Obstacle.Identify(hit.Collider) is { RequireLevel: not -1 } gate)
            OnTriggerObstacleEvent?.Invoke(hit.Point + (hit.Point - position) * DIRECTION_FACTOR, gate.RequireLevel);
        return true;
    }
}
