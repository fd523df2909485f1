namespace Quorvane.Statics;

/// <summary>One way to pay for a product, with its cooldown and the rule for when it is offered.</summary>
public sealed class ShopCostData : Data
{
    private static readonly Dictionary<int, List<ShopCostData>> _byGroup = [];
    private static readonly Dictionary<int, ShopCostData> _byCostValue = [];

    public int cooldown_interval;
    public int cost_type;

    /// <summary>The price, or for real money the id of an <see cref="IAPProduct"/>.</summary>
    public int cost_value;
    public int expose_style;
    public int expose_value;
    public int fake_off_percent;
    public int group_id;
    public int order;
    public bool use_cooldown;

    public ECurrencyType CurrencyTypeEnum { get; private set; } = ECurrencyType.Unknown;
    public EShopCostExposeStyle CostExposeStyleEnum { get; private set; }

    public static List<ShopCostData>? GetCostDatas(int groupId)
    {
        if (!_byGroup.TryGetValue(groupId, out var costs))
            Log.Warning(
                $"[ShopCostData.GetCostDatas] 해당 그룹 아이디의 비용 목록을 찾을 수 없습니다. groupId: {groupId}"
            );
        return costs;
    }

    public static ShopCostData? GetCostDataByCostValue(int value) => _byCostValue.GetValueOrDefault(value);

    public override void ParseJson()
    {
        CurrencyTypeEnum = Defined((ECurrencyType)cost_type, ECurrencyType.Unknown);
        CostExposeStyleEnum = Defined((EShopCostExposeStyle)expose_style);
        _byGroup.GetOrAdd(group_id).Add(this);
        _byCostValue[cost_value] = this;
    }
}
