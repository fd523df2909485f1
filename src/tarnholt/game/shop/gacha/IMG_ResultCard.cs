namespace Tarnholt;

/// <summary>One tile of the result page: an ally's cards, or all the meat.</summary>
public sealed class IMG_ResultCard : IMG_ResultCard_Base
{
    /// <summary>By rarity; the first is the meat's.</summary>
    internal List<Sprite> _bg_Sprites = [];

    public void GetImageAndCount(GachaResultData? result, int count, int rarity)
    {
        if (result is not null)
            IMG_Icon.Sprite = Resources.Load<Sprite>(result.GetThumpnailPath());
        (result is null ? IMG_Meat : IMG_Icon).Object.SetActive(true);
        TMP_Count.Text = $"x {count}";
        IMG_Bg.Sprite = _bg_Sprites[rarity];
    }
}
