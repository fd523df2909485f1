/*
 * Runs each burst as a coroutine over a pool of reusable particles. Init builds the support rect
 * and fills the pool, and has to come before Play, which starts Co_Burst. That asks Plan for
 * particles, runs a Co_Spread for each, waits for the slowest, then runs a Co_Absorb for each and
 * reports the flight times. A particle that arrives is freed for the next burst and
 * OnAbsorbParticle is raised. Bursts may overlap; they share the particle list and the two centre
 * points.
 */
namespace Tarnholt;

/// <summary>Plays bursts of icons that scatter from a point, pause, and fly into a counter one after another.</summary>
public sealed partial class CurrencyEffector : Component
{
    internal bool _autoInitOnStart = false;
    internal int _particleCount = 100;
    internal bool _autoGenerate = true;
    internal int _autoGenerateCount = 50;
    /// <summary>
    /// Caps the list only where Plan adds to it; Init fills up to _particleCount without looking at
    /// this.
    /// </summary>
    internal int _autoGenerateMaxCount = 300;
    internal CurrencyParticle? _particleOrigin = null;
    internal List<CurrencyParticle> _particleList = [];

    internal float _spread_MinDistance = 30;
    internal float _spread_MaxDistance = 130;
    internal float _spread_MinTimeLength = 0.2f;
    internal float _spread_MaxTimeLength = 0.45f;
    internal float _spread_StartScale = 0.7f;
    internal float _spread_EndScale = 0.7f;
    internal Curve _spread_MoveCurve = Curve.Linear();
    internal Curve _spread_ScaleCurve = Curve.Linear();
    internal RectTransform? _spread_CenterPoint = null;

    internal float _absorb_MinTimeLength = 0.3f;
    internal float _absorb_MaxTimeLength = 0.7f;
    internal float _absorb_EndScale = 1;
    internal Curve _absorb_MoveCurve = Curve.Linear();
    internal Curve _absorb_ScaleCurve = Curve.Linear();
    internal RectTransform? _absorb_CenterPoint = null;

    private RectTransform? _calcSupportRTF;
    private Action? _onAbsorbPartial;

    /// <summary>Raised for each particle as it arrives.</summary>
    public event Action? OnAbsorbParticle
    {
        add => _onAbsorbPartial += value;
        remove => _onAbsorbPartial -= value;
    }

    /// <summary>
    /// Can be called again: the support rect is kept, destroyed particles are dropped, and only the
    /// shortfall is made, so 60 live of 100 gives 40 new ones.
    /// </summary>
    public void Init()
    {
        if (_calcSupportRTF is null)
        {
            var support = SceneObject.NewRect("CalcSupport", Object);
            support.SetActive(false);
            _calcSupportRTF = support.RectTransform;
        }
        if (_particleOrigin is null)
            return;

        _particleList.RemoveAll(particle => !particle.IsLive());
        Generate(_particleOrigin, _particleCount - _particleList.Count);
    }

    /// <summary>Plays a burst with the particle template's own icon.</summary>
    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) =>
        Play(_particleOrigin?.IconSprite, _particleOrigin?.SizeDelta ?? default, count, onPlayAbsorb, spreadPoint);

    /// <summary>
    /// A count of zero or less ends here with no callback, while a burst that gets no particle
    /// still reports (0, 0). A given spread point moves the shared centre, which later bursts keep.
    /// </summary>
    public void Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        OnPlayAbsorb? onPlayAbsorb,
        Transform? spreadPoint = null
    )
    {
        if (count <= 0)
            return;
        if (spreadPoint is not null)
            SetSpreadPoint_FromUI(spreadPoint.Position);
        StartRoutine(Co_Burst(iconSprite, iconSize, count, onPlayAbsorb));
    }

    /// <summary>Ends every burst; one that has not reported yet never will.</summary>
    public void HideAllParticle()
    {
        // Routines stop first, so that none moves a particle after Init has parked and freed it.
        StopAllRoutines();
        for (var i = 0; i < _particleList.Count; i++)
        {
            if (_particleList[i].IsLive())
                _particleList[i].Init();
            else
                Log.Warning($"[CurrencyEffector - HideAllParticle] {Name}'s ParticleList[{i}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _spread_CenterPoint?.PlaceFlat(worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _absorb_CenterPoint?.PlaceFlat(worldPosition);

    protected override void OnStarted()
    {
        if (_autoInitOnStart)
            Init();
    }

    private void Generate(CurrencyParticle origin, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var particle = Template.Instantiate(origin, Transform);
            particle.Init();
            _particleList.Add(particle);
        }
    }

    private IEnumerator Co_Burst(Sprite? icon, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb)
    {
        RectTransform.SizeDelta = Vector2.Zero;
        var infos = Plan(icon, iconSize, count);
        if (infos.Count == 0)
        {
            onPlayAbsorb?.Invoke(0, 0);
            yield break;
        }

        foreach (var info in infos)
            StartRoutine(Co_Spread(info));
        // Particles with shorter throws rest at their end points until the slowest is there.
        yield return CoroutineUtil.WaitForSeconds(infos.Max(info => info.SpraedTimeLength));

        var (nearest, farthest) = (infos.Min(info => info.AbsorbDist), infos.Max(info => info.AbsorbDist));
        // The nearest particle gets the shortest flight and the farthest the longest; since they
        // set off together, they land one after another.
        float FlightTime(float distance) =>
            MathUtil.Lerp_Percent_Between_A_and_B(
                nearest,
                farthest,
                distance,
                _absorb_MinTimeLength,
                _absorb_MaxTimeLength
            );
        foreach (var info in infos)
            StartRoutine(Co_Absorb(info, FlightTime(info.AbsorbDist)));
        onPlayAbsorb?.Invoke(FlightTime(nearest), FlightTime(farthest));
    }

    /// <summary>
    /// Not an iterator itself, so scale and alpha are set as soon as it is called; only the move
    /// runs over frames.
    /// </summary>
    private IEnumerator Co_Spread(SpreadInfo info)
    {
        info.Partial.LocalScale = new Vector3(_spread_StartScale);
        info.Partial.Alpha = 1;
        return Co_Move(
            info.Partial,
            (info.SpreadEndPoint, _spread_MoveCurve),
            (_spread_StartScale, _spread_EndScale, _spread_ScaleCurve),
            info.SpraedTimeLength
        );
    }

    private IEnumerator Co_Absorb(SpreadInfo info, float length)
    {
        yield return Co_Move(
            info.Partial,
            (info.AbosrbEndPoint, _absorb_MoveCurve),
            (_spread_EndScale, _absorb_EndScale, _absorb_ScaleCurve),
            length
        );
        // Co_Move also ends early when the particle was freed on its way, which must not count as
        // an arrival.
        if (!info.Partial.IsUsed)
            yield break;

        // Freed before the event, so a handler that starts a burst can take this particle again.
        info.Partial.Init();
        _onAbsorbPartial?.Invoke();
    }

    private static IEnumerator Co_Move(
        CurrencyParticle particle,
        (Vector2 End, Curve Curve) move,
        (float Start, float End, Curve Curve) scale,
        float length
    )
    {
        var start = particle.AnchoredPosition;
        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += Clock.DeltaTime;
            if (!particle.IsUsed)
                yield break;

            // On the last step t may pass 1 (0.31 s of 0.3 gives about 1.03), and no snap follows,
            // so the resting place comes from the curve's value there.
            var t = elapsed / length;
            particle.AnchoredPosition = Vec.Lerp(start, move.End, move.Curve.Evaluate(t));
            particle.LocalScale = new Vector3(Scalar.Lerp(scale.Start, scale.End, scale.Curve.Evaluate(t)));
        } while (elapsed < length);
    }
}
