namespace Tarnholt.Content;

/// <summary>One moment of a creature's motion. Movements add to it, so a bite can be laid over a run.</summary>
/// <remarks>Positive pitch lowers a head, opens a jaw, lifts a tail and swings a leg back.</remarks>
internal sealed class Stance
{
    private readonly Vector3[] _turns = new Vector3[Skeleton.Joints.Length];

    public Vector3 Offset { get; private set; }

    /// <summary>How far ahead of its place the creature, and with it its shadow, has gone.</summary>
    public float Travel { get; set; }

    /// <summary>Above 0 the whole body is flatter and wider, below 0 taller and thinner.</summary>
    public float Squash { get; set; }

    /// <summary>0 for open eyes, 1 for closed ones.</summary>
    public float Lids { get; set; }

    public Vector3 this[Joint joint] => _turns[(int)joint];

    /// <summary>A clip that keys every bone from a movement, which is given the fraction of the clip that has passed.</summary>
    public static AnimationClip Clip(string name, float seconds, bool loop, Action<Stance, float> move)
    {
        var stance = new Stance();
        var known = float.NaN;

        // All tracks ask for the same moment in turn.
        Stance At(float time)
        {
            if (time == known)
                return stance;
            known = time;
            Array.Clear(stance._turns);
            (stance.Offset, stance.Travel, stance.Squash, stance.Lids) = (Vector3.Zero, 0, 0, 0);
            move(stance, time / seconds);
            return stance;
        }

        var clip = new AnimationClip(name, seconds, loop)
            .Position(Skeleton.PathOf(Joint.Root), time => At(time).Offset + Vec.Forward * At(time).Travel)
            .Position(Skeleton.ShadowPath, time => Vec.Forward * At(time).Travel)
            .Scale(Skeleton.PathOf(Joint.Root), time => Vector3.One + new Vector3(0.5f, -1, 0.5f) * At(time).Squash)
            .Scale(Skeleton.PathOf(Joint.Eyes), time => new Vector3(1, 1 - 0.85f * Scalar.Clamp01(At(time).Lids), 1));
        foreach (var joint in Skeleton.Joints.Where(joint => joint != Joint.Eyes))
            clip.Rotation(Skeleton.PathOf(joint), time => At(time)[joint]);
        return clip;
    }

    public void Move(float x, float y, float z) => Offset += new Vector3(x, y, z);

    public void Turn(Joint joint, float pitch, float yaw = 0, float roll = 0) =>
        _turns[(int)joint] += new Vector3(pitch, yaw, roll);

    /// <summary>Turns a limb on one side; yaw and roll are mirrored on the left. Positive roll lifts it outward.</summary>
    public void Limb(Joint right, int side, float pitch, float yaw = 0, float roll = 0) =>
        Turn(right.OnSide(side), pitch, yaw * side, roll * side);

    public void Limbs(Joint right, float pitch, float yaw = 0, float roll = 0)
    {
        Limb(right, 1, pitch, yaw, roll);
        Limb(right, -1, pitch, yaw, roll);
    }

    /// <summary>Bends each of the tail's three bones alike.</summary>
    public void Tail(float pitch, float yaw = 0)
    {
        for (var joint = Joint.Tail; joint <= Joint.TailTip; joint++)
            Turn(joint, pitch, yaw);
    }

    /// <summary>Sends a wave down the tail.</summary>
    public void Wag(float cycle, float degrees)
    {
        for (var joint = Joint.Tail; joint <= Joint.TailTip; joint++)
            Turn(joint, 0, Beat.Wave(cycle - 0.13f * (joint - Joint.Tail)) * degrees);
    }
}
