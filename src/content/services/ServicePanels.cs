namespace Tarnholt.Content;

/// <summary>The consent form, and the two panels that only developers see.</summary>
internal static class ServicePanels
{
    public static ConsentFormView ConsentForm()
    {
        var root = Skin.ScreenCanvas("ConsentForm", CanvasOrder.ServiceScreen);
        var form = root.Add<ConsentFormView>();
        var popup = root.AddPopup("Your Privacy", 920, 820, SkinColor.Blue);
        popup.Close.Hidden();
        popup.Body.AddIcon("Icons/Shield", 200).At(Alignment.TopCenter);
        popup
            .Body.AddLabel(
                "May Tarnholt show ads that suit you?\n\nThis form stands in for a consent service. Whichever you choose, nothing leaves this computer.",
                TextStyle.Body
            )
            .Fill(20, 150, 20, 210)
            .Wrapped();
        popup
            .Body.AddButton("No, thanks", SkinColor.Cream)
            .Sized(380, 120)
            .At(Alignment.BottomLeft, 20)
            .OnClick.AddListener(form.OnDecline);
        popup.Body.AddButton("Allow").Sized(380, 120).At(Alignment.BottomRight, 20).OnClick.AddListener(form.OnAllow);
        return form;
    }

    /// <summary>It opens unasked, so it takes no pointer and goes away by itself.</summary>
    public static AdCard MediationTestScreen()
    {
        var root = Skin.ScreenCanvas("MediationTestScreen", CanvasOrder.ServiceNotice);
        var tile = root.AddTile(940, 250).At(Alignment.TopCenter, y: 60);
        tile.AddIcon("Icons/Gear", 130).At(Alignment.MiddleLeft, 36);
        tile.AddLabel("Ad mediation test", TextStyle.Heading).Fill(200, 150, 30, 30).Aligned(Alignment.MiddleLeft);
        tile.AddLabel(
                "Placeholder ads are served from this computer.\nHold F3 while loading to try each format.",
                TextStyle.Note
            )
            .Fill(200, 34, 30, 100)
            .Aligned(Alignment.MiddleLeft);
        return root.Add(new AdCard { _seconds = 4 });
    }

    public static AdTestUI AdTestPanel()
    {
        var root = Skin.ScreenCanvas("AdTestUI", CanvasOrder.AdTestPanel);
        var panel = root.Add<AdTestUI>();
        // Low enough to leave the mediation test notice, which opens at the same time, above its title, and high
        // enough to stay clear of a test banner.
        var popup = root.AddPopup("Ad Test", 1000, 1300, SkinColor.Purple);
        popup.Panel.At(0, -110);
        popup.Close.OnClick.AddListener(panel.OnClose);

        // The log grows upwards, so that the newest line is always in view.
        var window = popup.Body.AddInset().Fill(0, 420, 0, 0).AddRect("Window").Fill(20);
        window.Add<RectMask>();
        panel._log = window.AddLabel("", TextStyle.Body with { Size = 34 }).Aligned(Alignment.BottomLeft).Wrapped();
        panel._log.ShrinkToFit = false;

        var buttons = popup.Body.AddGrid(440, 120, columns: 2).AlongBottom(392);
        buttons.AddButton("Show banner").OnClick.AddListener(panel.OnShowBanner);
        buttons.AddButton("Hide banner", SkinColor.Orange).OnClick.AddListener(panel.OnHideBanner);
        buttons.AddButton("Interstitial", SkinColor.Blue).OnClick.AddListener(panel.OnShowInterstitial);
        buttons.AddButton("Rewarded video", SkinColor.Blue).OnClick.AddListener(panel.OnShowRewardVideo);
        buttons.AddButton("Clear log", SkinColor.Cream).OnClick.AddListener(panel.OnClearLog);
        return panel;
    }
}
