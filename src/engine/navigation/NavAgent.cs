namespace Quorvane.Engine;

/// <summary>
/// Walks its object to a destination, around obstacles and other agents, and turns it to face the way it goes.
/// Paths are found at once, so none is ever pending. Where the destination cannot be reached, it arrives as near as it can get.
/// </summary>
public sealed partial class NavAgent : Component
{
    private readonly Route _route = new();
    private Vector2 _position;
    private Vector2 _velocity;
    private CellRange _cells;
    private float _spaceScale = 1f;
    private float _secondsSinceOrder = float.PositiveInfinity;
    private float _secondsBetweenOrders;

    /// <summary>Units a second. At 0 the agent stays where it is, but still turns toward its destination.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540f;

    /// <summary>How far before the destination it stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The radius that other agents keep out of, where it is larger than <see cref="PersonalSpace"/>.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The least radius that other agents keep out of, whatever <see cref="Radius"/> is set to: the size of the body.</summary>
    public float PersonalSpace { get; set; } = 0.5f;

    /// <summary>
    /// Marks the place of a body that is moved by other means. Only agents on these layers keep out of it; it never
    /// moves its object, and its space grows with the object's scale.
    /// </summary>
    public LayerMask? StandsInTheWayOf { get; set; }

    /// <summary>Whether, while it stands, it steps out of others who stand in the same place.</summary>
    public bool MakesRoom { get; set; } = true;

    /// <summary>A stopped agent stands still and keeps its path.</summary>
    [Transient]
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    /// <summary>The end of the latest path; the agent's own place after a warp.</summary>
    public Vector3 Destination { get; private set; }

    public bool HasPath => _route.Exists;

    /// <summary>The length of what is left of the path; 0 without one.</summary>
    public float RemainingDistance => _route.LengthFrom(Transform.Position.XZ());

    /// <summary>Exactly zero while stopped and after arrival.</summary>
    public Vector3 Velocity => _velocity.OnGround();

    /// <summary>It is at rest, with no way left to go.</summary>
    public bool HasArrived => !HasPath && _velocity == Vector2.Zero;

    public bool IsOnMap => IsRunning && Navigation.Map.IsWalkable(Transform.Position);

    private float Space => MathF.Max(Radius, PersonalSpace) * _spaceScale;

    /// <summary>Cheap enough to call every frame. False when the agent is disabled or there is no ground to walk on.</summary>
    public bool SetDestination(Vector3 destination)
    {
        var map = Navigation.Map;
        if (!IsRunning || !map.TrySample(Transform.Position, out var start))
            return false;
        if (!map.IsWalkable(Transform.Position))
            Transform.Position = start;

        _route.Aim(map, start.XZ(), destination.XZ());
        Destination = _route.Goal.OnGround();
        if (_secondsSinceOrder > 0f)
            (_secondsBetweenOrders, _secondsSinceOrder) = (_secondsSinceOrder, 0f);
        return true;
    }

    /// <summary>Puts the agent on the walkable point nearest to a position, without a path. False when there is none.</summary>
    public bool Warp(Vector3 position)
    {
        var found = Navigation.TrySample(position, out var nearest);
        Transform.Position = Destination = found ? nearest : position;
        ClearPath();
        return found;
    }

    public void ClearPath()
    {
        _route.Clear();
        Halt();
    }

    protected override void OnEnabled()
    {
        _cells = Crowd.Cover(Transform.Position.XZ(), Space);
        Crowd.Grid.Add(this, _cells);
        Crowd.Add(this);
    }

    protected override void OnDisabled()
    {
        Crowd.Grid.Remove(this, _cells);
        Crowd.Remove(this);
        ClearPath();
    }

    /// <summary>Reads where the object stands now: the game may have moved it.</summary>
    internal void TakeStand()
    {
        _position = Transform.Position.XZ();
        if (StandsInTheWayOf is not null)
            _spaceScale = Transform.WorldScale.X;
        Crowd.Grid.Move(this, ref _cells, Crowd.Cover(_position, Space));
    }

    private List<NavAgent> Neighbours(float radius)
    {
        var near = Crowd.Near(_position, radius);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (near[i].StandsInTheWayOf?.Contains(Object.Layer) == false)
                near.RemoveAt(i);
        }
        return near;
    }

    private void Halt()
    {
        _velocity = Vector2.Zero;
        _delay = 0f;
        _squeeze = 0f;
        _isHeldUp = false;
    }
}
