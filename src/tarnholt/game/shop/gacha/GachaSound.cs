/*
 * Maps rarities 1 to 5 to the list in order, so 3 plays the rare sound; any other, such as 0 for
 * an unknown ally, is silent.
 */
namespace Tarnholt;

/// <summary>The sounds of the egg-opening screen.</summary>
public sealed class GachaSound : Component
{
    private static readonly AudioName[] ByRarity =
    [
        AudioName.Gacha_Common,
        AudioName.Gacha_UnCommon,
        AudioName.Gacha_Rare,
        AudioName.Gacha_Epic,
        AudioName.Gacha_Legendary,
    ];

    public void GachaSoundPlay(int rarity)
    {
        if (rarity >= 1 && rarity <= ByRarity.Length)
            AudioHelper.PlaySFX(ByRarity[rarity - 1]);
    }

    public void GachaMeatSoundPlay() => AudioHelper.PlaySFX(AudioName.Gacha_Meat);
}
