namespace Quorvane.Engine.UI;

/// <summary>The measures of the host's font, in ems, from which labels are laid out.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves for one character.</summary>
    float Advance(int codePoint, bool bold);
}
