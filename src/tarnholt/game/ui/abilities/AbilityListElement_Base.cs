/*
 * Holds the widget references that AbilityListElement writes to and compares presses with. They
 * start as null in spite of their types, so they must be assigned before Init, which already draws
 * the row.
 */
namespace Tarnholt;

/// <summary>The widgets of the <see cref="AbilityListElement"/>.</summary>
public abstract class AbilityListElement_Base : UIBase
{
    internal Button BTN_Buy = null!;
    internal SceneObject GO_Lock = null!;
    internal SceneObject GO_FX_LevelUp = null!;
    internal Image IMG_Icon = null!;
    internal Image IMG_Arrow = null!;
    internal Image IMG_Resource_Main = null!;
    internal Image IMG_Resource_Sub = null!;
    internal RectTransform RTF_Onboarding_Buy = null!;
    internal Label TMP_Title = null!;
    internal Label TMP_Description = null!;
    internal Label TMP_CurrValue = null!;
    internal Label TMP_NextValue = null!;
    internal Label TMP_Level = null!;
    internal Label TMP_Price_Button_Main = null!;
    internal Label TMP_Price_Button_Sub = null!;
    internal Label TMP_Max = null!;
}
