namespace Tarnholt.Playtest;

/// <summary>Counts what the engine tells its object.</summary>
public sealed class Witness : Component, ITriggerListener, ICollisionListener, IParticleListener
{
    /// <summary>How often a figure has come in.</summary>
    public int Entries { get; private set; }

    public int Impacts { get; private set; }

    public bool HasDiedOut { get; private set; }

    public void OnTriggerEnter(Collider other) => Entries += other.Get<Figure>() is null ? 0 : 1;

    public void OnCollisionEnter(Collider other) => Impacts++;

    public void OnParticlesStopped() => HasDiedOut = true;
}
