namespace Tarnholt;

/// <summary>A compact alternative to the top and middle views: banked meat, cargo and level in one.</summary>
public sealed class InfoView : InfoView_Base
{
    internal CanvasGroup? _group = null;
    internal MeatHUD? _meatHUD;
    internal ResourcesInfoView? _resourcesInfoView;
    internal LevelInfoView? _levelInfoView = null;

    public void Init()
    {
        if (_resourcesInfoView is not null)
        {
            _resourcesInfoView.Init();
            _meatHUD?.SetSpreadPoint_FromUI(_resourcesInfoView.RTF_Slider.Position);
        }
        _levelInfoView?.Init();
        Hide();
    }

    public void Release()
    {
        _resourcesInfoView?.Release();
        _resourcesInfoView = null;
        _meatHUD = null;
    }

    public void Show() => _group?.Show();

    public void Hide() => _group?.Hide();
}
