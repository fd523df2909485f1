namespace Tarnholt;

/// <summary>One piece of equipment: the model that the player wears, and its picture.</summary>
public sealed class EquipmentDef(EquipmentData rawData)
{
    private readonly EquipmentData _rawData = rawData;

    public int ID => _rawData.id;
    public bool Is_Attackable => _rawData.is_attackable;
    public CharacterModel? Model => _rawData.GetModel();
    public Sprite? Thumbnail => _rawData.GetThumbnailSprite();
    public Material? SkinMaterial => _rawData.GetSkinMaterial();
}
