namespace Quorvane.Statics;

/// <summary>The shop's sections, numbered as their table rows are.</summary>
public enum EShopCategory
{
    Unknown = 0,
    IAP_Noads = 10,
    IAP_Gems = 11,
    IAP_ChapterPack = 12,
    IAP_Legendary_Dinosaur_Pack = 13,
    Egg_1 = 20,
    Egg_2 = 21,
    Game_Currency = 30,
}
