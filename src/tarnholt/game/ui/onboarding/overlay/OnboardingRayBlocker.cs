namespace Tarnholt;

/// <summary>An invisible sheet that swallows every touch while the tutorial moves from one target to the next.</summary>
public sealed class OnboardingRayBlocker : UIBase
{
    internal CanvasGroup CVG_Group = null!;

    public bool IsBlock => CVG_Group.BlocksRaycasts;

    public void SetBlock(bool isBlock) => CVG_Group.BlocksRaycasts = isBlock;

    protected override void OnCreated() => SetBlock(false);
}
