/*
 * Shows one drop and touches the icon or the text only when its type or amount differs from the
 * last one shown.
 */
namespace Tarnholt;

/// <summary>One of an enemy's drops on its panel: an icon and an amount.</summary>
public sealed class DropItemView : DropItemView_Base
{
    /// <summary>
    /// Shared by all views. A failed load is stored as null too, so a missing icon is looked up
    /// only once.
    /// </summary>
    private static readonly Dictionary<EDropItemType, Sprite?> _dropItemIconDict = [];

    private EDropItemType _dropitemType = EDropItemType.None;
    /// <summary>
    /// Null until the first Show, so that even an amount of 0 gets written then.
    /// </summary>
    private int? _shownValue;

    public void Show(EDropItemType dropitemType, int dropitemValue)
    {
        if (dropitemType != _dropitemType)
        {
            _dropitemType = dropitemType;
            ChangeIcon();
        }
        if (dropitemValue != _shownValue)
        {
            TMP_ItemValueTxt.Text = dropitemValue.ToStringWithUnit();
            _shownValue = dropitemValue;
        }
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    private void ChangeIcon()
    {
        if (!_dropItemIconDict.TryGetValue(_dropitemType, out var icon))
            _dropItemIconDict[_dropitemType] = icon = Resources.Load<Sprite>($"Icons/{_dropitemType}");

        // Without an icon the image keeps the sprite it had.
        if (icon is null)
            Log.Warning($"DropItemIcon is null. type: {_dropitemType}");
        else
            IMG_Item.Sprite = icon;
    }
}
