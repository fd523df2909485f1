namespace Tarnholt;

/// <summary>The number over a character that was hit: red and larger when the hit was critical.</summary>
public sealed class DamageText : FloatingText
{
    private static readonly Color COLOR_NORMAL_ATTACK = Color.White;
    private static readonly Color COLOR_CRITICAL_ATTACK = Color.Red;

    // Every number that shows, over any target, so that a new one finds room among them and those nearby.
    private static readonly List<DamageText> Showing = [];

    // Tries at a random offset that keeps clear of the others; a burst of hits may leave no room for the last ones.
    private const int Draws = 24;

    // The most numbers that stay over one target; a further hit sends the oldest off early, so a combo never heaps up.
    internal const int MaxPerTarget = 4;

    // Room kept around a number, in canvas units, so that two side by side do not read as one.
    private const float Gap = 12;

    internal Label TMP_Damage = null!;
    internal float _appearScale_normal = 1.5f;
    internal float _appearScale_critical = 2;
    internal float _radiusForRandomPos = 50;

    public DamageText()
        : base(EUIPoolType.Pool_Damage) => _endPosY = 100;

    public void Show(RectTransform canvas, RectTransform anchorTarget, Transform target, AttackData data)
    {
        var isCritical = data.Type == EAttackType.Critical_Attack;
        TMP_Damage.Color = isCritical ? COLOR_CRITICAL_ATTACK : COLOR_NORMAL_ATTACK;
        TMP_Damage.Text = data.Damage.ToStringWithUnit();
        var scale = isCritical ? _appearScale_critical : _appearScale_normal;
        MakeRoom(target);
        Float(canvas, anchorTarget, target, scale, Vector2.Zero);
        Aim(ClearOffset(Rect.AnchoredPosition, scale));
        Showing.Add(this);
    }

    public override void OnReturn() => Showing.Remove(this);

    private static void MakeRoom(Transform target)
    {
        // A scene that unloads takes its numbers with it, unreturned.
        Showing.RemoveAll(other => !other.IsLive());
        var staying = 0;
        foreach (var other in Showing)
        {
            if (other.Stays(target))
                staying++;
        }
        // The oldest come first.
        for (var i = 0; i < Showing.Count && staying >= MaxPerTarget; i++)
        {
            if (Showing[i].Stays(target))
            {
                Showing[i].Leave();
                staying--;
            }
        }
    }

    private bool Stays(Transform target) => Target == target && !Leaving;

    /// <summary>
    /// An offset up and to the right of where the number would start, drawn again while it would put this number
    /// on one that shows already, over this target or one that stands close by on the screen. They all rise alike,
    /// so numbers that start apart stay apart.
    /// </summary>
    private Vector2 ClearOffset(Vector2 start, float scale)
    {
        var (centre, size) = (LabelCentre(scale), Box(scale));
        var (best, leastOverlap) = (Vector2.Zero, float.MaxValue);
        for (var draw = 0; draw < Draws && leastOverlap > 0; draw++)
        {
            var offset = new Vector2(Rng.Value, Rng.Value) * _radiusForRandomPos;
            // Added up in double, so that many small overlaps keep their weight.
            var overlap = 0d;
            foreach (var other in Showing)
                overlap += OverlapWith(other, start + offset + centre, size);
            if ((float)overlap < leastOverlap)
                (best, leastOverlap) = (offset, (float)overlap);
        }

        // A burst that leaves no room sends off the numbers the new one lands on, so that none is read through another.
        foreach (var other in Showing)
        {
            if (OverlapWith(other, start + best + centre, size) > 0)
                other.Leave();
        }
        return best;
    }

    private static float OverlapWith(DamageText other, Vector2 centre, Vector2 size) =>
        Overlap(centre, size, other.Rect.AnchoredPosition + other.LabelCentre(other.Scale), other.Box(other.Scale));

    // The label may stand off its root's pivot, and moves with the root's scale.
    private Vector2 LabelCentre(float scale)
    {
        var label = TMP_Damage.RectTransform;
        return (label.LocalPosition.XY() + label.Rect.Center) * scale;
    }

    private Vector2 Box(float scale) => new Vector2(TMP_Damage.PreferredWidth + Gap, TMP_Damage.FontSize + Gap) * scale;

    private static float Overlap(Vector2 a, Vector2 aSize, Vector2 b, Vector2 bSize)
    {
        var reach = (aSize + bSize) / 2 - Vector2.Abs(a - b);
        return reach.X > 0 && reach.Y > 0 ? reach.X * reach.Y : 0;
    }
}
