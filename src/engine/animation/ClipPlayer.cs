namespace Quorvane.Engine;

/// <summary>Plays one of its clips at a time, by name, and holds the last pose.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly Playhead _playhead = new();

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip that starts by itself when the player is switched on, if it has one of that name.</summary>
    public string AutoPlay { get; set; } = "Default";

    public bool IsPlaying { get; private set; }

    public AnimationClip? GetClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    /// <summary>Starts the clip over and shows its first pose at once; false when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (GetClip(name) is not { } clip)
            return false;

        IsPlaying = true;
        _playhead.Start(clip);
        _playhead.Pose(Transform);
        return true;
    }

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _playhead.Stop();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!IsPlaying)
            Play(AutoPlay);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        _playhead.AdvanceThroughLaps(seconds, Object);
        IsPlaying &= _playhead.Clip.Loops || !_playhead.AtEnd;
        _playhead.Pose(Transform);
    }
}
