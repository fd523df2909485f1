namespace Quorvane.Statics;

/// <summary>A piece of equipment's model, skin and icon, each loaded when asked for.</summary>
public sealed class EquipmentData : Data
{
    public bool is_attackable;
    public string model_path = "";
    public string skin_material_path = "";
    public string thumbnail_path = "";

    public Sprite? GetThumbnailSprite() => Resources.Load<Sprite>(thumbnail_path);

    public CharacterModel? GetModel() => Resources.Load<CharacterModel>(model_path);

    public Material? GetSkinMaterial() => Resources.Load<Material>(skin_material_path);
}
