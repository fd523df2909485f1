namespace Tarnholt;

/// <summary>A button that the tutorial points at: its rect, and its click event, which the tutorial raises itself.</summary>
public sealed record OnboardingInfo(RectTransform RTF, UIEvent OnClick);
