namespace Quorvane.Statics;

/// <summary>The experience and price that take an ally from one level. The first level without a row is the last.</summary>
public sealed class AllyUpgradeData : LevelCurveData<AllyUpgradeData>
{
    public int exp;
    public int price;
    public int price_type;

    public ECurrencyType PriceType { get; private set; } = ECurrencyType.Unknown;

    public override void ParseJson()
    {
        PriceType = (ECurrencyType)price_type;
        if (Enum.IsDefined(PriceType))
            base.ParseJson();
        else
            Log.Error(
                $"[AllyUpgradeData - ParseJson] id({id})의 _priceType({price_type})은 ECurrencyType 내에 정의되어 있지 않은 값입니다."
            );
    }
}
