/*
 * Turns each row into a count of small pooled meat pickups and appends it to the list of its
 * drop_obj_group. Rows that share a group add up as separate entries, and a group without rows
 * gives null.
 */
namespace Quorvane.Statics;

/// <summary>A number of small meat pickups, listed by group.</summary>
public sealed class MeatDropObjectData : Data
{
    private static readonly Dictionary<int, List<DropItemObjInfo>> _byGroup = [];

    public int drop_obj_count;
    public int drop_obj_group;
    public int drop_obj_type;

    public static List<DropItemObjInfo>? GetObjListByGroup(int group) => _byGroup.GetValueOrDefault(group);

    public override void ParseJson() =>
        _byGroup.GetOrAdd(drop_obj_group).Add(new DropItemObjInfo(EIngameObjectType.Pool_Meat_Small, drop_obj_count));
}
