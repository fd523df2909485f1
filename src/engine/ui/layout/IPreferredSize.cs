namespace Quorvane.Engine.UI;

/// <summary>A component that knows how large its object would like to be. The height may depend on the width.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }
    float PreferredHeight { get; }
}
