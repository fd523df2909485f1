/*
 * Keeps two flags and a position in static state and lets them decide whether AdManager is called.
 * Load sets the flag that Show requires, and Show sets the one that Hide requires.
 */
namespace Quorvane.LaunchOps.Ads;

public static partial class AdsHelper
{
    /// <summary>The strip at the top or bottom of the screen. It must be loaded, once, before it is shown.</summary>
    public static class Banner
    {
        public static bool IsLoaded { get; set; }
        public static bool IsVisibled { get; set; }
        public static EBannerPosition BannerPositionEnum { get; set; } = EBannerPosition.Bottom;

        public static void Load(EBannerPosition position)
        {
            // A second Load is ignored even if its position differs: Load(Top) after Load(Bottom)
            // leaves the banner at the bottom.
            if (IsLoaded)
                return;

            // Set before the request is made, so it records that a load was asked for, not how it
            // ended.
            IsLoaded = true;
            BannerPositionEnum = position;
            AdManager.LoadBanner(
                position == EBannerPosition.Top ? AdManager.BannerPosiiton.TOP : AdManager.BannerPosiiton.BOTTOM
            );
        }

        public static void Show()
        {
            if (!IsLoaded)
            {
                Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
                return;
            }

            IsVisibled = true;
            AdManager.ShowBanner();
        }

        public static void Hide()
        {
            // Makes a repeated Hide, or one before Show, do nothing.
            if (!IsVisibled)
                return;

            IsVisibled = false;
            AdManager.HideBanner();
        }
    }
}
