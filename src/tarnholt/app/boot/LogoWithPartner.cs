namespace Quorvane.Core;

/// <summary>The boot screen that shows the maker's logo with a partner's.</summary>
public sealed class LogoWithPartner
{
    internal CanvasGroup _canvasGroup = null!;
    internal LogoInfo _quorvane = null!;
    internal LogoInfo _partner = null!;
}
