namespace Tarnholt;

/// <summary>Shows pictures that a saved ally or slot without a table row does not have.</summary>
internal static class ImageExtension
{
    /// <summary>Shows nothing for a missing sprite, where the image by itself would draw a plain box.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
