/*
 * Holds the values that SimpleToastMessage.Init passes to the view when it creates it; the
 * defaults give a half-transparent black background.
 */
namespace Quorvane.Util.STM;

/// <summary>How the toast looks and where it stands.</summary>
public sealed class SimpleToastMessageSettings : Asset
{
    internal Sprite? _bgSprite = null;
    internal Color _bgColor = new(0f, 0f, 0f, 0.5f);
    /// <summary>
    /// Added to the position the template was laid out with, so zero leaves the toast there.
    /// </summary>
    internal Vector2 _posOffset = Vector2.Zero;
    internal Font? _fontAsset = null;
    internal TextMaterial? _fontMaterial = null;
    internal int _sortingOrder = 20;

    /// <summary>None keeps the template's sprite.</summary>
    public Sprite? BgSprite => _bgSprite;
    public Color BgColor => _bgColor;
    public Vector2 PositionOffset => _posOffset;
    public Font? FontAsset => _fontAsset;
    public TextMaterial? FontMaterial => _fontMaterial;
    public int SortingOrder => _sortingOrder;
}
