namespace Quorvane.Util;

/// <summary>Shows other objects one frame after its own appears, and hides them with it.</summary>
public sealed class VisibleFollower : Component
{
    internal List<SceneObject?>? _followers = null;
    private Routine? _coShow;

    protected override void OnEnabled() => _coShow = this.Invoke(() => SetFollowersActive(true));

    protected override void OnDisabled()
    {
        this.ReleaseCoroutine(ref _coShow);
        SetFollowersActive(false);
    }

    private void SetFollowersActive(bool active) => _followers?.ForEach(follower => follower?.SetActive(active));
}
