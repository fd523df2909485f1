namespace Tarnholt.Content;

/// <summary>The cards that stand where ads would be.</summary>
internal static class PlaceholderAds
{
    private static readonly Color Night = "#23324A";

    public static AdCard RewardedVideo()
    {
        // FullScreenCard leaves the times unset and both message layers empty, so they are filled
        // in here. The interstitial below sets no linger time and has no closing words.
        var card = FullScreenCard("RewardedVideo", "Video Break", SkinColor.Blue, "This card stands in for a video.");
        card._seconds = 5;
        card._lingerSeconds = 0.8f;
        card._whilePlaying?.AddLabel("Stay to the end for your reward.", TextStyle.Heading)
            .AlongBottom(70, y: 60, sides: 50);
        card._whenFinished?.AddLabel("Reward earned!", TextStyle.Gain with { Size = 56 })
            .AlongBottom(70, y: 60, sides: 50);
        return card;
    }

    public static AdCard Interstitial()
    {
        var card = FullScreenCard("Interstitial", "Short Break", SkinColor.Orange, "This card stands in for an ad.");
        card._seconds = 3;
        card._whilePlaying?.AddLabel("The hunt goes on in a moment.", TextStyle.Heading)
            .AlongBottom(70, y: 60, sides: 50);
        return card;
    }

    public static InlineAdView Banner()
    {
        var view = Inline("Banner", Platform.ScreenWidth, 150);
        var row = view._background.AddRow(spacing: 24);
        row.AddIcon("Icons/Raptor", 110);
        row.AddWord("This strip stands in for a banner.", TextStyle.Caption with { Size = 40 });
        return view;
    }

    public static InlineAdView MediumRectangle()
    {
        // The size is 2.7 times the usual 300 by 250 of this ad format, so it keeps the 6 to 5
        // shape.
        var view = Inline("MediumRectangle", 810, 675);
        view._background.Tinted(Night);
        view._background.AddIcon("Icons/Raptor", 380).At(0, 70);
        view._background.AddLabel("This box stands in for an ad.").AlongBottom(70, y: 70, sides: 40);
        return view;
    }

    private static AdCard FullScreenCard(string name, string title, SkinColor color, string explanation)
    {
        var root = Skin.ScreenCanvas(name, CanvasOrder.ServiceScreen);
        // The card comes first because the close button needs its Close method. Its fields are
        // filled further down, as the parts they point to are made.
        var card = root.Add<AdCard>();
        root.AddBackdrop(Night);

        // The game's clock stands still under an ad, so nothing here may rely on a clip.
        var popup = root.AddPopup(title, 940, 1080, color, popsUp: false);
        // The Night backdrop already covers the screen, so the popup's own dimming is made clear.
        popup.Dim.Tinted(Color.Clear);
        popup.Close.OnClick.AddListener(card.Close);

        var screen = popup.Body.AddFrame(color, 840, 560).At(Alignment.TopCenter, y: 10);
        screen.AddImage("UI/Rays").Sized(520).Tinted(Color.White.WithAlpha(0.35f));
        screen.AddIcon("Icons/Raptor", 380);
        screen.AddIcon("Icons/Video", 110).At(Alignment.TopLeft, 28, 24);
        popup.Body.AddLabel(explanation, TextStyle.Body).AlongTop(60, y: 590);
        card._progress = popup.Body.AddBar(color, 700, 52).Fill;
        // The bar is placed through the parent of its fill, since moving the fill alone would pull
        // it out of its track.
        card._progress.Object.Parent?.At(Alignment.TopLeft, 10, 705);

        // The dial is centred on the bar: 666 plus half of 130 is 731, and so is 705 plus half of
        // 52. Move them together.
        var dial = popup.Body.AddImage("UI/Disc_Gold").Sized(130).At(Alignment.TopRight, 4, 666);
        card._whilePlaying = popup.Panel.AddRect("Playing").Fill();
        card._whenFinished = popup.Panel.AddRect("Finished").Fill().Hidden();
        card._countdown = dial.AddLabel("", TextStyle.Title).Fill(0, 12, 0, 0);
        return card;
    }

    private static InlineAdView Inline(string name, float width, float height)
    {
        var root = Skin.ScreenCanvas(name, CanvasOrder.InlineAd);
        var background = root.AddColor(Color.Black).At(0, 0).Sized(width, height).Blocking();
        return root.Add(new InlineAdView { _background = background });
    }
}
