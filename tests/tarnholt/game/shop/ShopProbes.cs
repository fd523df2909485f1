namespace Tarnholt.Tests.Game;

/// <summary>Starts the shop, the gacha and what they report to, without the world around them.</summary>
internal static class ShopProbes
{
    public static int Gems => ECurrencyType.Gem.GetCurrency();
    public static int Meat => ECurrencyType.Meat.GetCurrency();

    public static void StartEconomy(this TestGame game)
    {
        game.StartApp();
        AllyManagementManager.Load();
        EventCollector.Init();
        ViewProbes.TopView();
        RVBuffManager.Init();
        AbilityDataModel.Init();
        TierDataModel.Init();
        UserData.Init();
        UserData.Load();
        GachaManager.Init();
        game.Host.Run(1.2);
    }

    public static void OpenShop(this TestGame game)
    {
        ShopManager.ShowShop(null, false);
        game.Host.Run(0.5);
    }

    public static void Pass(this TestGame game, TimeSpan time)
    {
        game.Host.StartDate += time;
        game.Host.Run(1.1);
    }

    /// <summary>Presses a button wherever it is scrolled to.</summary>
    public static void Press(this Button button) =>
        Assert
            .IsAssignableFrom<Quorvane.UIv2.UIBase>(button.Object.GetInParent<Quorvane.UIv2.UIBase>())
            .OnButtonEvent(button);
}
