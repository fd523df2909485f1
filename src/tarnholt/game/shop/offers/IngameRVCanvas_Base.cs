namespace Tarnholt;

/// <summary>The widgets of <see cref="IngameRVCanvas"/>.</summary>
public abstract class IngameRVCanvas_Base : UIBase
{
    internal ClipPlayer ANI_Animation = null!;
}
