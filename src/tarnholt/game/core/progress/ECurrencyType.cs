namespace Tarnholt.Common;

/// <summary>What a price is paid in: a banked currency, a rewarded video or real money.</summary>
public enum ECurrencyType
{
    Unknown = -1,
    Meat = 1,
    Amber = 2,
    Gem = 3,
    Ads = 10,
    Key_A = 21,
    Key_B = 22,
    USD = 99,
}
