/*
 * Hides the unfilled part by padding the mask on the side away from the edge that the fill grows
 * from. SetProgress stores the fraction through the base class, works out the hidden size and
 * applies the padding at once.
 */
namespace Tarnholt.Common.Legacy;

/// <summary>A bar that hides the rest of its image behind the padding of a mask.</summary>
public sealed class ProgressBar_Mask : ProgressBarBase
{
    /// <summary>The edge that the fill grows from.</summary>
    public enum PivotType
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    internal RectTransform _rtfSelf = null!;
    internal RectMask _rectMask2D = null!;
    internal PivotType _pivotType = PivotType.Left;
    private Vector4 _padding;

    public override void SetProgress(float percent)
    {
        base.SetProgress(percent);
        // A bar of 200 by 40 drawn at 0.25 hides 150 by 30; Left and Right use the 150, Top and
        // Bottom the 30.
        var hidden = _rtfSelf.Size * (1f - DrawnPercent);
        // Cleared first, so no side stays padded from an earlier pivot.
        _padding = Vector4.Zero;
        switch (_pivotType)
        {
            case PivotType.Left:
                _padding.Z = hidden.X;
                break;
            case PivotType.Right:
                _padding.X = hidden.X;
                break;
            case PivotType.Top:
                _padding.Y = hidden.Y;
                break;
            case PivotType.Bottom:
                _padding.W = hidden.Y;
                break;
            default:
                Log.Error($"[GaugeBarView - SetGauge] {_pivotType}에 대한 처리가 구현되어 있지 않습니다.");
                break;
        }
        _rectMask2D.Padding = _padding;
    }
}
