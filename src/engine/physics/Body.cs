namespace Quorvane.Engine;

/// <summary>
/// Lets an object fall, bounce and roll to rest, as the ball that fits into its collider. Bodies strike solid colliders
/// and pass through each other. Moving the transform from outside puts the body there.
/// </summary>
public sealed class Body : Component
{
    // A surface this close still counts as touched, so that a resting body does not strike it again and again.
    private const float Skin = 0.02f;
    private const float SlowestBounce = 1.5f;
    private const float SlowestMotion = 0.1f;
    private const float FastestSpin = 7f;

    private static readonly List<ColliderEntry> Nearby = [];

    private List<Collider> _touching = new(2);
    private List<Collider> _touchedBefore = new(2);
    private Collider? _collider;
    private (Vector3 Position, Quaternion Rotation) _pose,
        _previousPose;
    private int? _shownVersion;
    private bool _isAsleep;

    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about each world axis.</summary>
    [Transient]
    public Vector3 AngularVelocity { get; set; }

    public bool UseGravity { get; set; } = true;
    public float GravityScale { get; set; } = 1f;

    /// <summary>The share of its speed that it keeps when it rebounds.</summary>
    public float Bounciness { get; set; } = 0.3f;

    public float Friction { get; set; } = 0.8f;

    /// <summary>A kinematic body loses its motion, and is moved by its transform alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            _shownVersion = null;
            if (value)
                Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    private bool WasMovedFromOutside => _shownVersion != Transform.Version;

    /// <summary>Drops all weigh the same, so an impulse is a change of velocity.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse;
    }

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (IsKinematic)
            return;
        var radius = Get<Collider>()?.MeasureShape().InnerRadius ?? 0.5f;
        var spin = AngularVelocity + impulse / MathF.Max(0.4f * radius * radius, 1e-4f);
        AngularVelocity = spin.ClampLength(FastestSpin);
    }

    protected override void OnEnabled()
    {
        _shownVersion = null;
        _touching.Clear();
        Bodies.Enabled.Add(this);
    }

    protected override void OnDisabled() => Bodies.Enabled.Remove(this);

    internal void Simulate(float seconds, List<(Body, Collider)> strikes)
    {
        if (IsKinematic)
            return;
        if (WasMovedFromOutside)
            _pose = (Transform.Position, Transform.Rotation);
        else if (_isAsleep && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero)
            return;

        _previousPose = _pose;
        if (UseGravity)
            Velocity += Physics.Gravity * (GravityScale * seconds);
        if (AngularVelocity.Length() is var spin and > 1e-4f)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / spin, spin * seconds);
            _pose.Rotation = Quaternion.Normalize(turn * _pose.Rotation);
        }

        _collider ??= Get<Collider>();
        if (_collider is { IsRunning: true, IsTrigger: false })
            MoveAgainstSolids(_collider, seconds, strikes);
        else
            _pose.Position += Velocity * seconds;

        _isAsleep =
            _touching.Count > 0 && Velocity.Length() < SlowestMotion && AngularVelocity.Length() < SlowestMotion;
        if (_isAsleep)
            Velocity = AngularVelocity = Vector3.Zero;
        Show(_pose.Position, _pose.Rotation);
    }

    internal void ShowPose(float fraction)
    {
        if (IsKinematic || _isAsleep || WasMovedFromOutside)
            return;
        Show(
            Vector3.Lerp(_previousPose.Position, _pose.Position, fraction),
            Quaternion.Lerp(_previousPose.Rotation, _pose.Rotation, fraction)
        );
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        _shownVersion = Transform.Version;
    }

    private void MoveAgainstSolids(Collider collider, float seconds, List<(Body, Collider)> strikes)
    {
        var ball = collider.Entry.Shape;
        var radius = ball.InnerRadius;
        var offset = ball.Center - Transform.Position;
        var center = _pose.Position + offset;
        var reach = new Vector3(radius + Skin + Velocity.Length() * seconds);
        BroadPhase.Collect(center - reach, center + reach, Physics.ContactsOf(Object.Layer), 0, Nearby);
        Nearby.RemoveAll(static entry => entry.Collider.Get<Body>() is not null);

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();

        // No stride is longer than the radius, so even a thin floor is never stepped over.
        var strides = Math.Min((int)(Velocity.Length() * seconds / MathF.Max(radius, Skin)) + 1, 64);
        for (var i = 0; i < strides; i++)
        {
            center += Velocity * (seconds / strides);
            foreach (var solid in Nearby)
            {
                var gap = solid.Shape.Distance(center, out var normal) - radius;
                if (gap > Skin)
                    continue;
                if (gap < 0f)
                {
                    center -= normal * gap;
                    Rebound(normal, radius);
                }
                if (_touching.Contains(solid.Collider))
                    continue;
                _touching.Add(solid.Collider);
                if (!_touchedBefore.Contains(solid.Collider))
                    strikes.Add((this, solid.Collider));
            }
        }
        _pose.Position = center - offset;
    }

    private void Rebound(Vector3 normal, float radius)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        if (impact <= 0f)
            return;
        var glide = Velocity + normal * impact;
        glide = glide.Normalized() * MathF.Max(glide.Length() - Friction * impact, 0f);
        Velocity = glide + normal * (impact > SlowestBounce ? impact * Bounciness : 0f);
        AngularVelocity = Vector3.Lerp(AngularVelocity, Vector3.Cross(normal, glide) / MathF.Max(radius, Skin), 0.3f);
    }
}
