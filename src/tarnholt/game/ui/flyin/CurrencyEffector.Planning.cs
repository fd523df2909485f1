/*
 * Picks the particles for one burst and works out where each is thrown and how long that takes.
 * Co_Burst calls Plan once per burst; Plan walks the shared particle list, makes more if it runs
 * short, and has Place ready each particle and return its SpreadInfo. Particles come back marked
 * as used, so bursts that overlap do not share one.
 */
namespace Tarnholt;

public sealed partial class CurrencyEffector
{
    private const float MIN_FAN_STEP = MathF.PI / 10;
    private const float MAX_FAN_STEP = 0.225f * MathF.PI;

    /// <summary>
    /// The walk starts after this index and wraps, so bursts take turns through the list instead of
    /// reusing its first entries.
    /// </summary>
    private int _lastUsedPartialIndex;

    /// <summary>Takes free particles for a burst, making more if it may; those it cannot get are left out.</summary>
    private List<SpreadInfo> Plan(Sprite? icon, Vector2 iconSize, int count)
    {
        var center = Calc_WorldToAnchoredPos(_spread_CenterPoint);
        var arrival = Calc_WorldToAnchoredPos(_absorb_CenterPoint);
        var infos = new List<SpreadInfo>();
        var angle = 0f;

        Walk(_lastUsedPartialIndex + 1, _particleList.Count);
        var (missing, made) = (count - infos.Count, _particleList.Count);
        if (missing > 0 && _autoGenerate && _particleOrigin is not null && made < _autoGenerateMaxCount)
        {
            // Whole batches, up to the cap: 60 missing with batches of 50 asks for 100, but with
            // 270 made and a cap of 300 only 30 come.
            var batches = Scalar.CeilToInt((float)missing / _autoGenerateCount);
            Generate(_particleOrigin, Math.Min(batches * _autoGenerateCount, _autoGenerateMaxCount - made));
            Walk(made, _particleList.Count - made);
        }
        return infos;

        void Walk(int first, int entries)
        {
            for (var i = 0; i < entries && infos.Count < count; i++)
            {
                _lastUsedPartialIndex = (first + i) % _particleList.Count;
                if (_particleList[_lastUsedPartialIndex] is not { IsDestroyed: false, IsUsed: false } particle)
                    continue;

                if (icon is not null)
                    (particle.IconSprite, particle.SizeDelta) = (icon, iconSize);
                // Each particle turns 18 to 40.5 degrees further than the last, and the angle
                // carries over into the second walk, so the fan goes on where it stopped.
                angle += Rng.Range(MIN_FAN_STEP, MAX_FAN_STEP);
                infos.Add(Place(particle, center, angle, arrival));
            }
        }
    }

    private SpreadInfo Place(CurrencyParticle particle, Vector2 center, float angle, Vector2 arrival)
    {
        var distance = Rng.Range(_spread_MinDistance, _spread_MaxDistance);
        var end = center + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var length = MathUtil.Lerp_Percent_Between_A_and_B(
            _spread_MinDistance,
            _spread_MaxDistance,
            distance,
            _spread_MinTimeLength,
            _spread_MaxTimeLength
        );
        particle.AnchoredPosition = center;
        particle.LocalScale = Vector3.Zero;
        particle.Alpha = 0;
        particle.Use();
        return new SpreadInfo(particle, end, length, Vector2.Distance(end, arrival), arrival);
    }

    private Vector2 Calc_WorldToAnchoredPos(RectTransform? target)
    {
        if (_calcSupportRTF is null || target is null)
        {
            var missing = _calcSupportRTF is null ? nameof(_calcSupportRTF) : nameof(target);
            Log.Error($"[CurrencyEffector - Calc_WorldToAnchoredPos] {missing} is null!");
            return Vector2.Zero;
        }

        // Puts the support rect on the target's pivot, then shifts it to the target's middle: a
        // target 100 wide with pivot x 0 adds 50.
        _calcSupportRTF.Position = target.Position;
        _calcSupportRTF.AnchoredPosition += target.Rect.Size * (new Vector2(0.5f) - target.Pivot);
        return _calcSupportRTF.AnchoredPosition;
    }

    private readonly record struct SpreadInfo(
        CurrencyParticle Partial,
        Vector2 SpreadEndPoint,
        float SpraedTimeLength,
        float AbsorbDist,
        Vector2 AbosrbEndPoint
    );
}
