namespace Tarnholt;

/// <summary>The tutorial's pointing hands, of which one is current.</summary>
public sealed class OnboardingGuideHands : UIBase
{
    internal List<HandInfo> _handInfos = [];

    private readonly Dictionary<EGuideHandType, GuideHand> _handDict = [];
    private GuideHand? _currentHand;

    public void ShowHand(EGuideHandType type, Vector3 worldPosition)
    {
        if (!_handDict.TryGetValue(type, out var hand))
        {
            Log.Error($"[OnboardingGuideHands - ShowHand] {type}에 대응되는 가이드 핸드가 바인딩되지 않았습니다.");
            return;
        }

        _currentHand = hand;
        hand.Show();
        hand.Transform.Position = worldPosition;
        // A hand reaches in from the lower right of what it touches; on the right half of the screen it reaches in from
        // the lower left, so that it stays on screen.
        var onTheRight = worldPosition.X > ((RectTransform)Transform).WorldRect.Center.X;
        var scale = hand.Transform.LocalScale;
        hand.Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * (onTheRight ? -1 : 1) };
    }

    public void HideHand()
    {
        _currentHand?.Hide();
        _currentHand = null;
    }

    protected override void OnCreated()
    {
        foreach (var info in _handInfos)
            _handDict[info.HandType] = info.Hand;
    }

    /// <summary>Binds a hand to its type.</summary>
    public sealed class HandInfo
    {
        internal EGuideHandType HandType = EGuideHandType.Unknown;
        internal GuideHand Hand = null!;
    }
}
