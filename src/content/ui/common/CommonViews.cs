namespace Tarnholt.Content;

/// <summary>What any screen may call up: the toast and the loading overlay, and the field tokens of all views.</summary>
internal static class CommonViews
{
    public static void Register()
    {
        Resources.Register(SimpleToastMessage.SettingsPath, ToastContent.Settings);
        Resources.Register(SimpleToastMessage.ViewPath, ToastContent.View);
        Resources.Register(SimpleLoading.SettingsPath, LoadingContent.Settings);
        Resources.Register(SimpleLoading.ViewPath, LoadingContent.View);
        Resources.Register(UIGeneratorSettings.SettingsPath, GeneratorSettings);
    }

    private static UIGeneratorSettings GeneratorSettings() =>
        new()
        {
            _tokenDataList =
            [
                Token<Animator>("AMT"),
                Token<ClipPlayer>("ANI"),
                Token<Button>("BTN"),
                // A nested group is a class of its own in each view.
                new TokenData { Key = "CLS" },
                Token<CanvasGroup>("CVG"),
                Token<GridLayoutGroup>("GLG"),
                Token<SceneObject>("GO"),
                Token<Image>("IMG"),
                Token<RectTransform>("RTF"),
                Token<Slider>("SLD"),
                Token<ScrollView>("SR"),
                Token<Transform>("TF"),
                Token<Label>("TMP"),
            ],
        };

    private static TokenData Token<T>(string key) =>
        new()
        {
            Key = key,
            ClassName = typeof(T).Name,
            Namespace = typeof(T).Namespace ?? "",
        };
}
