namespace Quorvane.Util;

/// <summary>The anchor presets of a rect: nine points, then seven stretches.</summary>
public enum AnchorType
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
    LeftStretch,
    CenterStretch,
    RightStretch,
    TopStretch,
    MiddleStretch,
    BottomStretch,
    FullStretch,
}
