/*
 * Q shows the normal hand at the element and W hides it; Z opens the blind around the element
 * without an action, so that the next touch closes it, and X cancels it.
 */
namespace Tarnholt.ForTest.Onboarding;

/// <summary>A developer's aid that drives the tutorial's overlay from the keyboard.</summary>
public sealed class TEST : Component
{
    internal OnboardingView _view = null!;
    internal RectTransform _element = null!;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Q))
            _view.GuideHands.ShowHand(EGuideHandType.Normal, _element.Position);
        if (Input.KeyPressed(Key.W))
            _view.GuideHands.HideHand();
        if (Input.KeyPressed(Key.Z))
            _view.Blind.Appear(_element, null);
        if (Input.KeyPressed(Key.X))
            _view.Blind.CancelAppear();
    }
}
