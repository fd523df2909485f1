/*
 * Drives the two forms of the overlay, each with its own visibility flag and routine handle. Init
 * must run before the first show, since it applies the settings and switches both forms off.
 * Full-screen requests meet in FadeFullOfScreen, which lets a new fade interrupt the running one
 * and still calls the interrupted one's callback. The partial form appears and vanishes without a
 * fade, and its icon is turned by a routine that lasts until the form is hidden.
 */
namespace Quorvane.Util;

/// <summary>The loading overlay's two forms. The full-screen one takes precedence over the partial one.</summary>
public sealed class SimpleLoadingView : Component
{
    /// <summary>The widgets of one form; the partial form's thumbnail is its icon.</summary>
    public sealed class ScreenInfo
    {
        public SceneObject Self = null!;
        public CanvasGroup CanvasGroup = null!;
        public Image Dimd = null!;
        public Image Thumbnail = null!;
        public RectTransform? ThumbnailRtf;
    }

    internal ScreenInfo _fullOfScreen = null!;
    internal ScreenInfo _partsOfScreen = null!;
    private SimpleLoadingSettings? _settings;
    private Action? _doneCallback_fullOfScreen;
    private Routine? _coFullOfScreen;
    private Routine? _coPartsOfScreen;
    private float _rotZ_partsOfScreenIcon;

    /// <summary>True from the start of the fade-in to the start of the fade-out.</summary>
    public bool IsVisibleFullOfScreen { get; private set; }
    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(SimpleLoadingSettings? settings)
    {
        _settings = settings;
        var full = settings?.FullOfScreenInfo;
        _fullOfScreen.CanvasGroup.Alpha = 0f;
        // Without a configured thumbnail its object is hidden, even if the template has a sprite
        // of its own.
        _fullOfScreen.Thumbnail.Object.SetActive(full?.Thumbnail is not null);
        if (full is not null)
        {
            _fullOfScreen.Thumbnail.Sprite = full.Thumbnail ?? _fullOfScreen.Thumbnail.Sprite;
            _fullOfScreen.Dimd.Color = full.DimdColor;
        }
        _fullOfScreen.Self.SetActive(false);

        if (settings?.PartsOfScreenInfo is { } parts)
        {
            _partsOfScreen.Dimd.Color = parts.DimdColor;
            _partsOfScreen.Thumbnail.Sprite = parts.LoadingIcon ?? _partsOfScreen.Thumbnail.Sprite;
        }
        _partsOfScreen.Self.SetActive(false);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        // Must come before the fade sets IsVisibleFullOfScreen, because HidePartsOfScreen does
        // nothing once that flag is true and the partial form would stay on.
        HidePartsOfScreen();
        FadeFullOfScreen(show: true, _settings?.FullOfScreenInfo?.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) =>
        FadeFullOfScreen(show: false, _settings?.FullOfScreenInfo?.Duration_hide, doneCallback);

    public void ShowPartsOfScreen()
    {
        // Refused while the full-screen form is showing, but allowed again as soon as its fade-out
        // has begun, since the flag drops at that point.
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;
        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self.SetActive(true);
        _rotZ_partsOfScreenIcon = 0f;
        _partsOfScreen.ThumbnailRtf?.LocalScale = Vector3.One;
        _partsOfScreen.ThumbnailRtf?.LocalRotation = Quaternion.Identity;
        // Any other style, or settings without a partial section, leaves the icon at the upright
        // pose set above.
        if (_settings?.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } parts)
            _coPartsOfScreen = StartRoutine(Co_PartsOfScreenIconDirecting_Rotation(parts.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen)
            return;
        IsVisiblePartsOfScreen = false;
        this.ReleaseCoroutine(ref _coPartsOfScreen);
        _partsOfScreen.Self.SetActive(false);
    }

    private void FadeFullOfScreen(bool show, float? duration, Action? doneCallback)
    {
        // The flag tells where the overlay is heading, not whether it has arrived. A second show
        // 0.1 s into a 0.25 s fade-in therefore calls its callback at once, while the first
        // callback still waits for the fade to end.
        if (IsVisibleFullOfScreen == show)
        {
            doneCallback?.Invoke();
            return;
        }
        IsVisibleFullOfScreen = show;
        this.ReleaseCoroutine(ref _coFullOfScreen);
        // The interrupted fade can no longer reach its own end, so its callback is called here;
        // otherwise its caller would wait for ever.
        CallStoredCallback();
        if (IsVisibleFullOfScreen != show || _coFullOfScreen is not null)
        {
            // That callback asked for a newer fade, which interrupts this one before it has begun.
            doneCallback?.Invoke();
            return;
        }

        // Stored before the routine starts, because an instant fade ends inside StartRoutine and
        // looks for the callback there.
        _doneCallback_fullOfScreen = doneCallback;
        float seconds = duration ?? SimpleLoadingSettings.FullOfScreen.DEFAULT_DURATION;
        // An instant fade leaves no handle, but its callback may have started the next.
        _coFullOfScreen = StartRoutine(Co_ChangeFullScreenAlpha(show, seconds)) ?? _coFullOfScreen;
    }

    private void CallStoredCallback()
    {
        // Taken first, because the callback may store the next one.
        var callback = _doneCallback_fullOfScreen;
        _doneCallback_fullOfScreen = null;
        callback?.Invoke();
    }

    private IEnumerator Co_ChangeFullScreenAlpha(bool show, float duration)
    {
        if (show)
            _fullOfScreen.Self.SetActive(true);
        // Starts from the present alpha, so an interrupted fade turns round without a jump: a
        // fade-in stopped at 0.4 goes from 0.4 back to 0, over the full hide duration. With a
        // duration of zero the loop is skipped and nothing is divided by it.
        float begin = _fullOfScreen.CanvasGroup.Alpha;
        float end = show ? 1f : 0f;
        for (float timer = 0f; timer < duration; timer += Clock.DeltaTime)
        {
            _fullOfScreen.CanvasGroup.Alpha = Scalar.Lerp(begin, end, timer / duration);
            yield return null;
        }
        _fullOfScreen.CanvasGroup.Alpha = end;
        // The handle is cleared and the object switched off before the callback runs, because the
        // callback may start a new fade. Done afterwards, these steps would wipe the new handle or
        // hide the overlay just shown.
        _coFullOfScreen = null;
        if (!show)
            _fullOfScreen.Self.SetActive(false);
        CallStoredCallback();
    }

    private IEnumerator Co_PartsOfScreenIconDirecting_Rotation(float speed)
    {
        // Has no end of its own while the icon exists; HidePartsOfScreen stops it through the
        // handle.
        while (_partsOfScreen.ThumbnailRtf is { } icon)
        {
            // Subtracting turns the icon clockwise. At speed 1 a frame of 0.02 s adds -7.2
            // degrees, and the remainder keeps the angle small: -356.4 becomes -363.6, which wraps
            // to -3.6.
            _rotZ_partsOfScreenIcon = (_rotZ_partsOfScreenIcon - Clock.DeltaTime * speed * 360f) % 360f;
            icon.LocalRotation = Rot.Euler(0f, 0f, _rotZ_partsOfScreenIcon);
            yield return null;
        }
    }
}
