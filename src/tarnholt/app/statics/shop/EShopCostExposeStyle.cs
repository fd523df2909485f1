namespace Quorvane.Statics;

/// <summary>When a way to pay is offered.</summary>
public enum EShopCostExposeStyle
{
    Unknown = 0,
    ExposureWhenMoneyIsMet = 1,
    ExposureWithoutConditions = 2,
    ExposureWithInterval = 3,
}
