/*
 * Supplies the settings and the view of the loading overlay. The view holds two forms of the same
 * make, one for part of the screen and one for all of it, and both start hidden.
 */
namespace Tarnholt.Content;

/// <summary>The loading overlay: a black curtain, or a turning icon over an unseen sheet that swallows presses.</summary>
internal static class LoadingContent
{
    public static SimpleLoadingSettings Settings() =>
        new()
        {
            _fullOfScreen = new(),
            _partsOfScreen = new() { LoadingIcon = Skin.Picture("UI/Spinner") },
        };

    public static SimpleLoadingView View()
    {
        var root = Skin.ScreenCanvas(SimpleLoading.ViewPath, CanvasOrder.Loading);
        var parts = Form(root, "PartsOfScreen", pictureSize: 150);
        // The form already holds its icon, so without the last call this plate would be drawn over
        // it.
        parts.Self.AddImage("UI/Round").Named("Plate").Sized(230).Tinted(Skin.Shadow).Behind();

        return root.Add(
            new SimpleLoadingView
            {
                _partsOfScreen = parts,
                _fullOfScreen = Form(root, "FullOfScreen", pictureSize: 480),
            }
        );
    }

    /// <summary>
    /// The picture starts without a sprite; the settings name one only for the partial form.
    /// </summary>
    private static SimpleLoadingView.ScreenInfo Form(SceneObject root, string name, float pictureSize)
    {
        var group = root.AddGroup(name).Hidden();
        var dim = group.AddDim();
        var picture = group.AddIcon(null, pictureSize);
        return new()
        {
            Self = group.Object,
            CanvasGroup = group,
            Dimd = dim,
            Thumbnail = picture,
            ThumbnailRtf = picture.RectTransform,
        };
    }
}
