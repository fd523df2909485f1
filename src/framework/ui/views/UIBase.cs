namespace Quorvane.UIv2;

/// <summary>The base of every view. Each button and toggle reports to the nearest view on or above its object.</summary>
public class UIBase : Component, IAssignable, IClickEventable, IControlOwner
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
