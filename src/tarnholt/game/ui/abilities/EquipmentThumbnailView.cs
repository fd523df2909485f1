/*
 * Puts a tier's equipment picture, its stars and the upgrade highlight on a card. If the
 * definition or its thumbnail is missing, it logs an error and returns before touching a widget,
 * so the card keeps its earlier content.
 */
namespace Tarnholt;

/// <summary>A card with the picture and the stars of one tier's equipment.</summary>
public sealed class EquipmentThumbnailView : EquipmentThumbnailView_Base
{
    private static readonly LogClassPrinter _logPrinter = new(nameof(EquipmentThumbnailView), "ff9a2e");

    internal List<EquipmentStarElement> _stars = [];
    internal Color _normalGradationColor = new(1, 1, 1, 0.3f);
    internal Color _upgradeGradationColor = new(1, 1, 1, 0.8f);

    public void SetThumbnailInfo(int tierLevel, bool isUpgrade)
    {
        var def = EquipmentManager.GetDef(TierDataModel.GetEquipmentIdByLevel(tierLevel));
        if (def?.Thumbnail is not { } thumbnail)
        {
            _logPrinter.Error(
                nameof(SetThumbnailInfo),
                def is null ? "EquipmentDef가 NULL입니다." : "Equipment thumbnail이 NULL입니다."
            );
            return;
        }

        IMG_Thumbnail.Sprite = thumbnail;
        // The tier is a count of stars: tier 3 lights indices 0 to 2.
        EquipmentStarElement.ShowTier(_stars, tierLevel);
        SetUpgradeState(isUpgrade);
    }

    /// <summary>
    /// Can be called alone to change just the highlight. Each image is checked separately, so one
    /// that is missing doesn't keep the other from updating.
    /// </summary>
    public void SetUpgradeState(bool canUpgrade)
    {
        if (IMG_CardGradation is null)
            _logPrinter.Error(nameof(SetUpgradeState), "IMG_CardGradation NULL입니다.");
        else
            IMG_CardGradation.Color = canUpgrade ? _upgradeGradationColor : _normalGradationColor;

        if (IMG_Card_Yellow is null)
            _logPrinter.Error(nameof(SetUpgradeState), "IMG_Card_Yellow NULL입니다.");
        else
            IMG_Card_Yellow.Object.SetActive(canUpgrade);
    }
}
