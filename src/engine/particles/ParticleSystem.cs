using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Implemented by a component that wants to know when the particle system on its object has died out.</summary>
public interface IParticleListener
{
    void OnParticlesStopped();
}

/// <summary>Plays an effect made of emitters. It runs, and reports its end, whether or not anything is drawn.</summary>
public sealed class ParticleSystem : Component, IDrawSource
{
    private static readonly List<ParticleSystem> Playing = [];

    // Apart from the game's own numbers, so that reworking an effect never changes how a fight goes.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _startTime;
    private bool _isListed;

    public Emitter[] Emitters { get; set; } = [];

    /// <summary>Seconds for which emitters with a rate go on, unless the system loops.</summary>
    public float Duration { get; set; }

    /// <summary>Whether it emits until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has particles in the air.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    int IDrawSource.Layer => Object.Layer;

    /// <summary>Starts the effect, unless it is emitting already or its object is inactive.</summary>
    public void Play()
    {
        if (IsEmitting || !IsRunning)
            return;
        if (!IsPlaying)
            DrawSources.Add(this);
        if (!_isListed)
            Playing.Add(this);
        IsEmitting = IsPlaying = _isListed = true;
        _startTime = _time;
    }

    /// <summary>Stops emitting. Particles in the air live on, unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
    }

    void IDrawSource.Draw(DrawList list)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Draw(list, _time, Transform);
    }

    internal static void StepAll()
    {
        for (var i = 0; i < Playing.Count; i++)
            Playing[i].Step();
        Playing.RemoveAll(static system => !(system._isListed = system.IsPlaying));
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => End();

    private void Step()
    {
        if (!IsPlaying || Clock.DeltaTime <= 0)
            return;
        var alive = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_particles[i].IsAliveAt(_time + Clock.DeltaTime))
                _particles[alive++] = _particles[i];
        }
        CollectionsMarshal.SetCount(_particles, alive);

        var from = _time - _startTime;
        _time += Clock.DeltaTime;
        if (IsEmitting)
            Emit(from, _time - _startTime);
        if (IsEmitting || _particles.Count > 0)
            return;
        End();
        Object.Notify<IParticleListener, int>(0, static (listener, _) => listener.OnParticlesStopped());
    }

    private void Emit(float from, float to)
    {
        IsEmitting = Loop || to < Duration;
        foreach (var emitter in Emitters)
        {
            IsEmitting |= to <= emitter.Delay;
            var count = EmittedBefore(emitter, to) - EmittedBefore(emitter, from);
            for (var i = 0; i < count; i++)
                _particles.Add(new Particle(emitter, _time, Transform, Dice));
        }
    }

    private int EmittedBefore(Emitter emitter, float time)
    {
        if (time <= emitter.Delay)
            return 0;
        var flowTime = MathF.Max(0, (Loop ? time : MathF.Min(time, Duration)) - emitter.Delay);
        return emitter.Burst + Scalar.CeilToInt(flowTime * emitter.Rate);
    }

    private void End()
    {
        if (IsPlaying)
            DrawSources.Remove(this);
        IsEmitting = IsPlaying = false;
        _particles.Clear();
        _time = 0;
    }
}
