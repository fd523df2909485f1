namespace Tarnholt;

/// <summary>A pooled particle effect, which goes back to its pool when its particles have stopped.</summary>
public sealed class EffectObject : Component, IPoolObject, IParticleListener
{
    internal EEffectType _type = EEffectType.Unknown;
    internal Transform? _transform = null;
    internal ParticleSystem? _particle;
    internal float _scaleFactor = 0.25f;

    private Vector3 _originScale = Vector3.One;

    [Transient]
    public IPoolBase? OwnPool { get; set; }

    public void Play() => _particle?.Play();

    public void Stop() => _particle?.Stop();

    public void SetScale(float x, float y, float z) => _transform?.LocalScale = new Vector3(x, y, z);

    /// <summary>Grows the effect from its template's scale by one factor per step.</summary>
    public void SetScale(float levelStep) =>
        _transform?.LocalScale = _originScale + new Vector3(_scaleFactor * levelStep);

    public void OnParticlesStopped() => EffectPool.Return(_type, this);

    void IPoolObject.OnGenerate() => _originScale = (_transform ?? Transform).LocalScale;

    void IPoolObject.OnGet() { }

    void IPoolObject.OnReturn() { }

    void IPoolObject.OnTerminate() => _particle = null;
}
