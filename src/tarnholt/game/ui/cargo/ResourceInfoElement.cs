namespace Tarnholt;

/// <summary>The icon of a resource and a price in it.</summary>
public sealed class ResourceInfoElement : UIBase
{
    internal Image IMG_Resource = null!;
    internal Label TMP_Price = null!;
}
