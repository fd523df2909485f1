/*
 * Follows a particle effect through its life by comparing the particle count, the playing state
 * and the number of stop reports at chosen times. Make puts a system with one emitter and a
 * counting listener on the same object, and the system plays as soon as it is enabled, so time
 * counts from that call.
 */
namespace Quorvane.Engine.Tests;

public sealed class ParticleSystemTests : EngineTest
{
    private sealed class Listener : Component, IParticleListener
    {
        public int Stops { get; private set; }

        public void OnParticlesStopped() => Stops++;
    }

    private static (ParticleSystem System, Listener Listener) Make(Emitter emitter, bool loop = false)
    {
        var effect = new SceneObject("effect");
        return (
            effect.Add(
                new ParticleSystem
                {
                    Emitters = [emitter],
                    Loop = loop,
                    PlayOnEnable = true,
                }
            ),
            effect.Add<Listener>()
        );
    }

    [Fact]
    public void A_burst_reports_its_end_once_and_plays_again_when_reactivated()
    {
        var (system, listener) = Make(
            new Emitter
            {
                Delay = 0.5f,
                Burst = 7,
                Life = 1,
            }
        );
        // The burst comes at 0.5 and its particles live for 1 second, so all 7 are still there at
        // 1.4 and the effect is over at 1.5.
        Host.Run(1.4);
        Assert.Equal((7, 0), (system.ParticleCount, listener.Stops));
        Host.Run(1);
        Assert.Equal((false, 1), (system.IsPlaying, listener.Stops));

        system.Object.SetActive(false);
        system.Object.SetActive(true);
        // One second is past the delay of 0.5 but short of the end at 1.5, so a count of 7 shows
        // that reactivation began again from the start.
        Host.Run(1);
        Assert.Equal(7, system.ParticleCount);
    }

    [Fact]
    public void A_stopped_loop_ends_when_its_last_particle_does()
    {
        var (system, listener) = Make(new Emitter { Rate = 10, Life = 1 }, loop: true);
        Host.Run(5);
        // Ten particles a second that live for one second level off at 10; the margin of one
        // allows for births and deaths that fall between frames.
        Assert.InRange(system.ParticleCount, 9, 11);

        system.Stop();
        Host.Run(0.5);
        // Stop ends the emission only: the system counts as playing until the youngest particle,
        // up to 1 second old, has died.
        Assert.True(system.IsPlaying);
        Host.Run(0.6);
        Assert.Equal(1, listener.Stops);
    }
}
