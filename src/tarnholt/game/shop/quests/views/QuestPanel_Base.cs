/*
 * Declares the panel's widgets; on completion the instruction gives way to the check, text and
 * effect objects, and the button is enabled.
 */
namespace Tarnholt;

/// <summary>The widgets of <see cref="QuestPanel"/>.</summary>
public abstract class QuestPanel_Base : UIBase
{
    internal Button BTN_Complete = null!;
    internal SceneObject GO_Check = null!;
    internal SceneObject GO_CompleteText = null!;
    internal SceneObject GO_CompleteEffect = null!;
    internal Image IMG_BG = null!;
    internal Image IMG_Thumbnail = null!;
    internal Label TMP_Instruction = null!;
}
