namespace Tarnholt;

/// <summary>One way to pay for a product, with its cooldown and exposure clocks.</summary>
public interface IShopCostData
{
    int Id { get; }
    int GroupId { get; }
    int Order { get; }
    ECurrencyType CurrencyTypeEnum { get; }

    /// <summary>The price, or for real money the id of an <see cref="IAPProduct"/>.</summary>
    int CurrencyValue { get; }
    EShopCostExposeStyle CostExposeStyleEnum { get; }
    bool UseCooldown { get; }
    int CooldownSeconds { get; }

    /// <summary>Only reads the clock: ask <see cref="UseCooldown"/> first.</summary>
    bool IsInCooldown { get; }
    bool IsInExposeTime { get; }
    int ExposeValue { get; }
    DateTime LastUsed { get; }
    DateTime LastStartExpose { get; }
    int FakeOffPercent { get; }
}
