namespace Quorvane.UIv2;

/// <summary>One entry point for all the buttons of a view, and one for all its toggles.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}
