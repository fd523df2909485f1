namespace Quorvane.Engine.UI;

/// <summary>A component that answers for the buttons and toggles on and below its object, unless another is nearer.</summary>
public interface IControlOwner
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
