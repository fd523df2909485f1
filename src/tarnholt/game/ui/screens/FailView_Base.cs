namespace Tarnholt;

/// <summary>The widgets of the <see cref="FailView"/>.</summary>
public abstract class FailView_Base : UIBase
{
    internal CanvasGroup? CVG_Root = null;
    internal Label TMP_YouAreDead = null!;
    internal Label TMP_TapToRespawn = null!;
}
