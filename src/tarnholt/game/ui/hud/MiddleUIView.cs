namespace Tarnholt;

/// <summary>The part of the HUD that shows what the player carries.</summary>
public sealed class MiddleUIView : MiddleUIView_Base
{
    internal CanvasGroup? _group;
    internal ResourcesInfoView? _resourcesInfoView;

    /// <summary>Where the cargo bar is on the screen: banked currency flies in from here.</summary>
    public Vector3 SilderPos => _resourcesInfoView?.RTF_Slider.Position ?? default;

    public ResourcesInfoView? ResourcesInfoView => _resourcesInfoView;

    public void Init() => _resourcesInfoView?.Init();

    public void Release()
    {
        _resourcesInfoView?.Release();
        _group = null;
        _resourcesInfoView = null;
    }

    public void Show() => _group?.Show();

    public void Hide() => _group?.Hide();
}
