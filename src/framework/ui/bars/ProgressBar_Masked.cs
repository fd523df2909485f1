/*
 * Sizes a mask to the filled part of the bar and lays the image out at full size, both pinned to
 * the edge that the fill grows from. The base class's Draw calls OnRefresh, which gets the mask's
 * size from CalculateSize and positions both through Place.
 */
namespace Tarnholt.Common.UI;

/// <summary>A bar whose image keeps its full size while a growing mask reveals it.</summary>
public sealed class ProgressBar_Masked : ProgressBarBase
{
    /// <summary>The edge that the fill grows from.</summary>
    public enum FillPivotType
    {
        Unknown = -1,
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    private static readonly Dictionary<FillPivotType, (AnchorType Anchor, PivotType Pivot)> PivotDict = new()
    {
        [FillPivotType.Left] = (AnchorType.LeftMiddle, PivotType.LeftMiddle),
        [FillPivotType.Right] = (AnchorType.RightMiddle, PivotType.RightMiddle),
        [FillPivotType.Top] = (AnchorType.CenterTop, PivotType.CenterTop),
        [FillPivotType.Bottom] = (AnchorType.CenterBottom, PivotType.CenterBottom),
    };

    internal RectTransform RTF_Mask = null!;
    internal FillPivotType _pivot;

    public FillPivotType Pivot
    {
        get => _pivot;
        // Only stores the edge; it takes effect at the next draw.
        set => _pivot = value;
    }

    /// <summary>
    /// Scales one axis: a bar of 200 by 20 at 0.25 gives 50 by 20 for Left and 200 by 5 for Top.
    /// Unknown gives a mask of no size.
    /// </summary>
    public Vector2 CalculateSize() =>
        _pivot switch
        {
            FillPivotType.Left or FillPivotType.Right => RTF_Self.Size * new Vector2(CalculateFillAmount(), 1f),
            FillPivotType.Top or FillPivotType.Bottom => RTF_Self.Size * new Vector2(1f, CalculateFillAmount()),
            _ => Vector2.Zero,
        };

    protected override void OnRefresh()
    {
        Place(RTF_Mask, CalculateSize());
        Place(RTF_Image, RTF_Self.Size);
    }

    private void Place(RectTransform rect, Vector2 size)
    {
        // A pivot without an entry, such as Unknown, is placed like Left.
        var (anchor, pivot) = PivotDict.GetValueOrDefault(_pivot, PivotDict[FillPivotType.Left]);
        rect.SetAnchor(anchor);
        rect.SetPivot(pivot);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
    }
}
