namespace Quorvane.Core;

/// <summary>Asks the player to update the game, and reports the answer.</summary>
public static class UpdateNotifyHelper
{
    /// <summary>The player's answer.</summary>
    public enum EResult
    {
        Update = 1,
        NotNow = 2,
    }

    private static IUpdateNotifyPopupView? _view;

    public static bool IsVisiblePopup { get; set; }

    /// <summary>Answers <see cref="EResult.NotNow"/> at once when the popup is already up or cannot be made.</summary>
    public static void ShowPopup(Action<EResult>? onHide)
    {
        if (IsVisiblePopup || !TryLoadView())
        {
            onHide?.Invoke(EResult.NotNow);
            return;
        }
        IsVisiblePopup = true;
        _view.Show(result =>
        {
            onHide?.Invoke(result);
            onHide = null;
            IsVisiblePopup = false;
        });
    }

    /// <summary>Takes the popup away without an answer.</summary>
    public static void HidePopup()
    {
        if (!IsVisiblePopup)
            return;
        _view?.Hide();
        IsVisiblePopup = false;
    }

    [MemberNotNullWhen(true, nameof(_view))]
    public static bool TryLoadView() => (_view ??= LoadView()) is not null;

    private static IUpdateNotifyPopupView? LoadView()
    {
        if (Resources.Load<UpdateNotifySettings>(UpdateNotifySettings.SettingsPath) is not { ViewPrefabPath: var path })
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅 로드에 실패했습니다.");
        if (path == "")
            return Fail("[UpdateNorifyHelper.TryLoadView] 셋팅에 프리팹 경로가 없습니다.");
        if (Resources.Load<SceneObject>(path) is not { } template)
            return Fail($"[UpdateNorifyHelper.TryLoadView] 뷰 프리팹 로드에 실패했습니다. 경로 : {path}");

        var popup = Template.Instantiate(template);
        if (popup.IsDestroyed)
            return Fail($"[UpdateNotifyHelper.TryLoadView] 뷰 생성에 실패했습니다. 경로 : {path}");
        if (popup.Get<IUpdateNotifyPopupView>() is not { } view)
        {
            // Left alone, it would cover the game with no way to close it.
            popup.Destroy();
            return Fail(
                $"[UpdateNotifyHelper.TryLoadView] 뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : {path}"
            );
        }
        Scenes.KeepAlive(popup);
        return view;
    }

    private static IUpdateNotifyPopupView? Fail(string message)
    {
        Log.Error(message);
        return null;
    }
}
