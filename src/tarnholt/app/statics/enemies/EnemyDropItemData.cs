/*
 * Turns each drop row into a DropItemInfo and lists these by group. The row itself is not kept:
 * callers get only the built items, or null for a group without any. A row with an undefined
 * item_type is logged and adds nothing.
 */
namespace Quorvane.Statics;

/// <summary>One resource that an enemy kind drops: its value, and how many pickups of each size carry it.</summary>
public sealed class EnemyDropItemData : Data
{
    private static readonly Dictionary<int, List<DropItemInfo>> _byGroup = [];

    public int amount_l;
    public int amount_m;
    public int amount_s;
    public int group;
    public int item_type;
    public int total_item_value;

    private EDropItemType ItemType => (EDropItemType)item_type;

    public static List<DropItemInfo>? GetDropItemListByGroup(int group) => _byGroup.GetValueOrDefault(group);

    public override void ParseJson()
    {
        if (!Enum.IsDefined(ItemType))
        {
            Log.Error($"[EnemyDropItemData] - [ParseJson] item_type이 정의되지 않은 값입니다. item_type : {item_type}");
            return;
        }
        List<DropItemObjInfo> pickups =
        [
            new(ItemType, EDropItemSize.Large, amount_l),
            new(ItemType, EDropItemSize.Midium, amount_m),
            new(ItemType, EDropItemSize.Small, amount_s),
        ];
        // Drops the sizes that have no pickups, so amounts of 0 large, 2 medium and 5 small leave
        // two entries. With all three below 1 the item is still added, with an empty pickup list.
        pickups.RemoveAll(pickup => pickup.Count < 1);
        _byGroup.GetOrAdd(group).Add(new DropItemInfo(ItemType, total_item_value, pickups));
    }
}
