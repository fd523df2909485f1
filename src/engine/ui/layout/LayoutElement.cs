namespace Quorvane.Engine.UI;

/// <summary>Overrides what layout groups and fitters would work out for its object.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Its weight when a row or column that sizes its children shares out the spare room.</summary>
    public float Flexible { get; set; }
}
