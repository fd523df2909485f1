namespace Quorvane.Engine;

/// <summary>A state of a controller: the clip it plays, how fast, and the ways out of it.</summary>
internal sealed class AnimatorState(string name, AnimationClip clip, float speed, int speedParameter)
{
    public string Name { get; } = name;

    public int Hash { get; } = Animator.Hash(name);

    public AnimationClip Clip => clip;

    public float Speed => speed;

    public int SpeedParameter => speedParameter;

    public List<AnimatorTransition> Transitions { get; } = [];
}
