/*
 * Holds the widget references, which start as null and must be assigned before SetInfo uses them.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="EnemyInfoView"/>.</summary>
public abstract class EnemyInfoView_Base : UIBase
{
    internal Image IMG_Attack = null!;
    internal RectTransform RTF_UpperGroup = null!;
    internal RectTransform RTF_LowerGroup = null!;
    internal RectTransform RTF_Attack = null!;
    internal Label TMP_DamageTxt = null!;
}
