namespace Tarnholt.Content;

/// <summary>Makes every scene, template, model and sound loadable. Each is built when first asked for.</summary>
public static class GameContent
{
    public static void Install()
    {
        // Registering is cheap and its order does not matter.
        Boot.Register();
        Portraits.Register();
        EnemyTemplate.Register();
        AllyTemplates.Register();
        ServiceContent.Register();
        Pictures.Register();
        CommonViews.Register();
        Sounds.Register();
        ShopScreen.Register();
        GachaScreen.Register();
        SubscriptionViews.Register();
        Buildings.Register();
        AllyScreen.Register();
        QuestTemplates.Register();
        BuffViews.Register();
        OfferView.Register();
        TutorialOverlay.Register();
        HudContent.Register();
        PlayerModels.Register();
        AbilityRow.Register();
        Pools.Register();
        GameScene.Register();
    }
}
