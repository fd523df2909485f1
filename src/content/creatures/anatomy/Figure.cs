namespace Tarnholt.Content;

/// <summary>A species being sculpted: the mesh so far, and the landmarks by which traits find their place.</summary>
internal sealed class Figure
{
    /// <summary>Places along the spine, which is measured in ribs from the tip of the tail.</summary>
    public const float Hips = 4,
        Chest = 5,
        NeckBase = 6,
        NeckTop = 7;

    private static readonly Joint[] SpineJoints =
    [
        Joint.TailTip,
        Joint.TailTip,
        Joint.MidTail,
        Joint.Tail,
        Joint.Body,
        Joint.Body,
        Joint.Neck,
        Joint.Head,
    ];

    private readonly Rib[] _spine;

    /// <param name="isCoarse">Whether round parts have fewer sides, for a model seen from afar.</param>
    public Figure(Species species, bool isCoarse = false)
    {
        Species = species;
        Mesh = new MeshBuilder { IsCoarse = isCoarse };
        _spine = Array.ConvertAll(species.Plan.Spine, Thicken);
        _spine[6] = _spine[6] with { Center = _spine[6].Center + species.Reach * 0.25f };
        _spine[7] = _spine[7] with { Center = _spine[7].Center + species.Reach };
        Arm = Array.ConvertAll(species.Plan.Arm, Thicken);
        Leg = Array.ConvertAll(species.Plan.Leg, Thicken);
        EyeLevel = Head(0, 0.55f, 0.2f);
        Mouth = Head(0, -0.4f, 1);
    }

    public MeshBuilder Mesh { get; }

    public Species Species { get; }

    public Coat Coat => Species.Coat;

    public Skull Skull => Species.Skull;

    public Rib[] Arm { get; }

    public Rib[] Leg { get; }

    /// <summary>The point on the middle line toward which the eyes close.</summary>
    public Vector3 EyeLevel { get; set; }

    public Vector3 Mouth { get; set; }

    /// <summary>The end of the gun in the right hand, if there is one.</summary>
    public Vector3? Muzzle { get; set; }

    public Vector3 RestOf(Joint joint) =>
        joint switch
        {
            Joint.Root => Vector3.Zero,
            Joint.Body => Spine(Hips).Center,
            Joint.Neck => Spine(5.6f).Center,
            Joint.Head => Spine(NeckTop).Center,
            Joint.Jaw => Head(0, -0.5f, 0.05f),
            Joint.Eyes => EyeLevel,
            Joint.Tail or Joint.MidTail or Joint.TailTip => Spine(3.6f - (joint - Joint.Tail)).Center,
            Joint.Arm or Joint.Forearm => Arm[1 + joint - Joint.Arm].Center,
            Joint.Leg or Joint.Shin => Leg[1 + joint - Joint.Leg].Center,
            _ => RestOf(joint - 2) * new Vector3(-1, 1, 1),
        };

    /// <summary>The mesh, set to follow a joint.</summary>
    public MeshBuilder On(Joint joint)
    {
        Mesh.Bone = joint.Weight();
        return Mesh;
    }

    /// <summary>Builds a right-hand part (side 1) and its mirror image (side -1).</summary>
    public void Pair(Action<int> part)
    {
        var side = -1;
        Mesh.BothSides(() => part(side = -side));
    }

    /// <summary>A point in units of the skull: x = 1 is the cheek, y = 1.15 the crown, z = 1 the tip of the snout.</summary>
    public Vector3 Head(float x, float y, float z) =>
        _spine[7].Center + new Vector3(x * Skull.Width, y * Skull.Height, z * Skull.Length);

    /// <summary>The body's cross-section anywhere along the spine, on a smooth curve through the ribs.</summary>
    public Rib Spine(float place)
    {
        var index = Math.Min((int)place, _spine.Length - 2);
        var t = place - index;
        Vector3 Through(Func<Rib, Vector3> of)
        {
            var (from, to) = (of(_spine[index]), of(_spine[index + 1]));
            var leaving = index > 0 ? (to - of(_spine[index - 1])) / 2 : to - from;
            var arriving = index < _spine.Length - 2 ? (of(_spine[index + 2]) - from) / 2 : to - from;
            return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);
        }

        var size = Through(rib => new Vector3(rib.Width, rib.Height, 0));
        return new Rib(
            Through(rib => rib.Center),
            size.X,
            size.Y,
            SpineJoints[index].Toward(SpineJoints[index + 1], t)
        );
    }

    /// <summary>The spot of hide at a place on the spine, some degrees around from the top. The mesh then follows it.</summary>
    public HideSpot Hide(float place, float degrees = 0)
    {
        var rib = Spine(place);
        var along = (
            Spine(MathF.Min(place + 0.3f, NeckTop)).Center - Spine(MathF.Max(place - 0.3f, 0)).Center
        ).Normalized();
        var up = Vector3.Cross(along, Vec.Right).Normalized();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Mesh.Bone = rib.Bone ?? default;
        return new HideSpot(
            rib.Center + (Vec.Right * sin * rib.Width + up * cos * rib.Height) * 0.96f,
            Vec.Right * sin + up * cos,
            along
        );
    }

    /// <summary>Visits evenly spaced spots of hide, each with a size that swells from 0 at the ends to 1.</summary>
    public void Row(float from, float to, int count, float degrees, Action<HideSpot, float> part)
    {
        for (var i = 0; i < count; i++)
            part(Hide(float.Lerp(from, to, i / (count - 1f)), degrees), MathF.Sin(MathF.PI * (i + 0.5f) / count));
    }

    private Rib Thicken(Rib rib) =>
        new(
            rib.Center with
            {
                X = rib.Center.X * Species.Girth,
            },
            rib.Width * Species.Girth,
            rib.Height * Species.Girth
        );
}
