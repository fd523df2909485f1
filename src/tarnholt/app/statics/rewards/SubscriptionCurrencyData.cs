/*
 * Turns each currency row into an enum member and a loaded icon, and indexes it by id for GetData.
 * Only rows that pass both checks in ParseJson are indexed, so GetData logs an error and returns
 * null for a rejected row just as for an unknown id.
 */
namespace Quorvane.Statics;

/// <summary>A currency that a subscription can grant, with its icon.</summary>
public sealed class SubscriptionCurrencyData : Data
{
    private static readonly Dictionary<int, SubscriptionCurrencyData> _byId = [];

    public int currency_type;
    public string thumbnail_path = "";

    public ECurrencyType CurrencyType { get; private set; } = ECurrencyType.Unknown;
    public Sprite? Thumbnail { get; private set; }

    public static SubscriptionCurrencyData? GetData(int id)
    {
        if (!_byId.TryGetValue(id, out var data))
            Log.Error($"올바르지 않은 id입니다. id : {id}");
        return data;
    }

    public override void ParseJson()
    {
        if (!Enum.IsDefined((ECurrencyType)currency_type))
        {
            Log.Error($"재화 타입에 정의가 되지 않았습니다. currency_type : {currency_type}");
            return;
        }
        CurrencyType = (ECurrencyType)currency_type;
        Thumbnail = Resources.Load<Sprite>(thumbnail_path);
        if (Thumbnail is null)
            Log.Warning($"ID({id})의 썸네일 경로({thumbnail_path})가 유효하지 않습니다.");
        else if (!_byId.TryAdd(id, this))
            Log.Error($"이미 재화가 dictionary에 삽입되어 있습니다. currency_type : {CurrencyType}");
    }
}
