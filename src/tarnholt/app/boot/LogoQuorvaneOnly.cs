namespace Quorvane.Core;

/// <summary>The boot screen that shows the maker's logo alone.</summary>
public sealed class LogoQuorvaneOnly
{
    internal CanvasGroup _canvasGroup = null!;
    internal LogoInfo _quorvane = null!;
}
