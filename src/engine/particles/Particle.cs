/*
 * Fixes a particle's random draws at birth and works out its position, size, angle and colour from
 * its age whenever it is drawn. ParticleSystem creates particles, drops the expired ones in each
 * step, and passes in the same clock that gave the birth time. Start and velocity are kept in
 * world space, or in the object's own space if the emitter follows it.
 */
namespace Quorvane.Engine;

/// <summary>A particle as it was born. Its later state follows from its age, so flying costs nothing unless it is drawn.</summary>
internal readonly struct Particle
{
    private readonly Emitter _emitter;
    private readonly float _birth;
    private readonly float _life;
    private readonly Vector3 _start;
    private readonly Vector3 _velocity;
    private readonly float _scale;
    private readonly float _size;
    private readonly float _roll;
    private readonly float _spin;

    public Particle(Emitter emitter, float birth, Transform space, Random dice)
    {
        _emitter = emitter;
        _birth = birth;
        _life = emitter.Life.At(dice.NextSingle());
        _size = emitter.Size.At(dice.NextSingle());
        _roll = emitter.Roll.At(dice.NextSingle());
        _spin = emitter.Spin.At(dice.NextSingle());
        // The root pushes starts outwards: a draw of 0.25 already gives half the radius, so only a
        // quarter start within that.
        _start = emitter.Offset + emitter.Scatter * Heading((0, 180), dice) * MathF.Sqrt(dice.NextSingle());
        _velocity =
            Rot.Look(emitter.Direction).Rotate(Heading(emitter.Spread, dice)) * emitter.Speed.At(dice.NextSingle());
        _scale = 1;
        if (!emitter.FollowsObject)
            (_start, _velocity, _scale) = ToWorld(_start, _velocity, space);
    }

    /// <summary>
    /// The system asks this for the time it is about to step to, so a particle that expires during
    /// the step is not drawn again.
    /// </summary>
    public bool IsAliveAt(float time) => time - _birth < _life;

    public void Draw(DrawList list, float time, Transform space)
    {
        var emitter = _emitter;
        var (start, velocity, scale) = emitter.FollowsObject
            ? ToWorld(_start, _velocity, space)
            : (_start, _velocity, _scale);
        var age = time - _birth;
        var progress = age / _life;
        var speedLeft = MathF.Exp(-emitter.Drag * age);
        var fall = Vec.Down * (emitter.Gravity * scale * age);
        // With drag, travel is the integral of the decaying speed: drag 2 at age 0.5 gives (1 -
        // 0.37) / 2 = 0.32 in place of 0.5. Zero drag uses the age itself, which avoids 0 / 0.
        var position = start + velocity * (emitter.Drag > 0 ? (1 - speedLeft) / emitter.Drag : age) + fall * (age / 2);
        var size = _size * scale * emitter.SizeOverLife.Evaluate(progress);
        var roll = _roll + _spin * age;
        var color = Color.Lerp(emitter.Color, emitter.EndColor ?? emitter.Color, progress);

        if (emitter.Mesh is { } mesh)
        {
            // Meshes return early, so the alpha curve, stretch, sprite and facing do not affect
            // them.
            var pose =
                Matrix4x4.CreateFromQuaternion(Rot.Euler(roll, _roll * 2, roll / 2)) * Matrix4x4.CreateScale(size);
            list.Mesh(mesh, pose with { Translation = position }, color);
            return;
        }

        var normal = emitter.Facing == ParticleFacing.Ground ? Vec.Down : list.CameraForward;
        // For Flight this is the velocity at the present age, fall included, so the picture tips
        // over along its arc.
        var top = emitter.Facing switch
        {
            ParticleFacing.Flight => velocity * speedLeft + fall,
            ParticleFacing.Ground => space.Forward,
            _ => Vec.Up,
        };
        var turn = Rot.Look(normal, top) * Rot.Euler(0, 0, roll);
        list.Quad(
            position,
            turn.Rotate(Vec.Right) * (size / 2),
            turn.Rotate(Vec.Up) * (size * emitter.Stretch / 2),
            color.WithAlpha(color.A * emitter.AlphaOverLife.Evaluate(progress)),
            emitter.Sprite,
            emitter.IsAdditive
        );
    }

    /// <summary>
    /// Velocity takes on the object's rotation and scale but not its position. Size and gravity
    /// follow the Y scale alone, made positive for mirrored objects.
    /// </summary>
    private static (Vector3 Start, Vector3 Velocity, float Scale) ToWorld(
        Vector3 start,
        Vector3 velocity,
        Transform space
    ) =>
        (
            space.TransformPoint(start),
            Vector3.TransformNormal(velocity, space.LocalToWorld),
            MathF.Abs(space.WorldScale.Y)
        );

    /// <summary>A random unit vector at the given angle to +Z.</summary>
    private static Vector3 Heading(Between degrees, Random dice)
    {
        // An angle of 0 gives +Z itself and 90 a ring in the XY plane; the second draw picks the
        // place around the axis.
        var (tilt, along) = MathF.SinCos(degrees.At(dice.NextSingle()) * Scalar.Deg2Rad);
        var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        return new Vector3(cos * tilt, sin * tilt, along);
    }
}
