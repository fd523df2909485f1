namespace Quorvane.Util.STM;

/// <summary>Shows one short notice at a time; a newer one cuts off the one on screen.</summary>
public static class SimpleToastMessage
{
    internal const string SettingsPath = "Quorvane/SimpleToastMessageSettings";
    internal const string ViewPath = "SimpleToastMessageView";

    private static SimpleToastMessageSettings? _settings;
    private static SimpleToastMessageView? _view;

    /// <param name="doneCallback">Called when the toast has faded out, and never if it is cut off.</param>
    public static void Show(string? message, Action? doneCallback = null)
    {
        if (string.IsNullOrEmpty(message))
            return;
        Init();
        if (_view.IsLive())
            _view.Show(message, doneCallback);
    }

    public static void SetFont(Font? fontAsset, TextMaterial? fontMaterial)
    {
        Init();
        if (_view.IsLive())
            _view.SetFont(fontAsset, fontMaterial);
    }

    public static void Init()
    {
        // Only a restart of the engine destroys the view, and that takes the settings with it.
        if (_settings is not null && _view is not { IsDestroyed: true })
            return;
        _view = null;
        _settings = Resources.Load<SimpleToastMessageSettings>(SettingsPath);
        if (_settings is null)
        {
            Log.Error("[SimpleToastMessage.Init] 셋팅 파일을 로드하지 못했습니다.");
            return;
        }
        _view = ObjectUtil.LoadAndInstantiate<SimpleToastMessageView>(ViewPath);
        if (_view is null)
        {
            Log.Error("[SimpleToastMessage.Init] 토스트 팝업 프리팹을 로드하지 못했습니다.");
            return;
        }
        Scenes.KeepAlive(_view.Object);
        _view.Init(
            _settings.PositionOffset,
            _settings.BgSprite,
            _settings.BgColor,
            _settings.FontAsset,
            _settings.FontMaterial
        );
        _view.SetSortingOrder(_settings.SortingOrder);
    }
}
