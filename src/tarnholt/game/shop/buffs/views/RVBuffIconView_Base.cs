namespace Tarnholt;

/// <summary>The widgets of <see cref="RVBuffIconView"/>.</summary>
public abstract class RVBuffIconView_Base : UIBase
{
    internal Image? _iconImg = null;
    internal Animator? _activatedAnim = null;
}
