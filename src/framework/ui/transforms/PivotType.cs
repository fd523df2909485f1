namespace Quorvane.Util;

/// <summary>The pivot presets of a rect, numbered like the anchor presets of the same names.</summary>
public enum PivotType
{
    LeftTop,
    LeftMiddle,
    LeftBottom,
    CenterTop,
    CenterMiddle,
    CenterBottom,
    RightTop,
    RightMiddle,
    RightBottom,
}
