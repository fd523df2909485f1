namespace Quorvane.UIv2;

/// <summary>A field-name prefix and the class of element that it references.</summary>
public sealed class TokenData
{
    public string Key = "";
    public string ClassName = "";
    public string Namespace = "";
}
