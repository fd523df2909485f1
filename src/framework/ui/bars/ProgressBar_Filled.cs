namespace Tarnholt.Common.UI;

/// <summary>A bar that fills an image.</summary>
public sealed class ProgressBar_Filled : ProgressBarBase
{
    protected override void OnRefresh()
    {
        IMG_Image.Type = ImageType.Filled;
        IMG_Image.FillAmount = CalculateFillAmount();
    }
}
