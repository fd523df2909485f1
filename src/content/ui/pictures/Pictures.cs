namespace Tarnholt.Content;

/// <summary>The sprites that are recoloured or combined from the drawings in "assets/sprites".</summary>
internal static class Pictures
{
    public static void Register()
    {
        SkinPictures.Register();
        IconPictures.Register();
        ShopPictures.Register();
        GachaPictures.Register();
    }
}
