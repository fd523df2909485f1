/*
 * Declares the popup's widgets; a position in LIST_IMG_Stone is the stone's index, and the list's
 * length is the maximum count.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="EvolutionStonePopupView"/>.</summary>
public abstract class EvolutionStonePopupView_Base : UIBase
{
    internal Animator AMT_BG = null!;
    internal Button BTN_Complete = null!;
    internal Button BTN_Close = null!;
    internal Label TMP_Description = null!;
    internal List<Image> LIST_IMG_Stone = [];
}
