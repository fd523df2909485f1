/*
 * Adds a trigger and an agent to the object from FigureModel, and each frame turns the agent's
 * velocity into the animator's "Walking" flag.
 */
namespace Tarnholt.Playtest;

/// <summary>An animated agent that carries a trigger.</summary>
public sealed class Figure : Component
{
    private static readonly int Walking = Animator.Hash("Walking");

    internal NavAgent _agent = null!;
    internal Animator _animator = null!;

    public NavAgent Agent => _agent;

    public int Footfalls { get; private set; }

    public static Figure Build()
    {
        var animator = FigureModel.Build();
        var root = animator.Object;
        root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        return root.Add(new Figure { _agent = root.Add(new NavAgent { Speed = 3.5f }), _animator = animator });
    }

    /// <summary>
    /// Called by name from the events of FigureModel's "Walk" clip, so the two names must match.
    /// </summary>
    public void OnFootfall() => Footfalls++;

    protected override void OnFrame() => _animator.SetBool(Walking, _agent.Velocity != Vector3.Zero);
}
