namespace Tarnholt.Common.Legacy;

/// <summary>A bar that fills an image.</summary>
public sealed class ProgressBar : ProgressBarBase
{
    public override void SetProgress(float percent)
    {
        base.SetProgress(percent);
        _imgBar.FillAmount = DrawnPercent;
    }
}
