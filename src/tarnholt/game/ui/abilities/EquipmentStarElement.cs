namespace Tarnholt;

/// <summary>One of the stars that count a tier.</summary>
public sealed class EquipmentStarElement : EquipmentStarElement_Base
{
    internal Sprite _enableStarSprite = null!;

    /// <summary>Without one, an unlit star is hidden.</summary>
    internal Sprite? _disableStarSprite = null;

    public static void ShowTier(List<EquipmentStarElement> stars, int tierLevel)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetEnableStar(i < tierLevel);
    }

    public void SetEnableStar(bool isEnable)
    {
        var sprite = isEnable ? _enableStarSprite : _disableStarSprite;
        Object.SetActive(sprite is not null);
        if (sprite is not null)
            IMG_Star.Sprite = sprite;
    }
}
