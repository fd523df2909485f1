namespace Quorvane.UIv2;

/// <summary>Opens a web address when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    internal string _url = "";
    internal Button _button = null!;

    public void OnClickButton_OpenUrlEvent(Button button)
    {
        if (button == _button && !string.IsNullOrEmpty(_url))
            Platform.OpenAddress(_url);
    }

    protected override void OnCreated()
    {
        // A copy of a live object comes with the listener already.
        _button.OnClick.RemoveListener(OnClicked);
        _button.OnClick.AddListener(OnClicked);
    }

    private void OnClicked() => OnClickButton_OpenUrlEvent(_button);
}
