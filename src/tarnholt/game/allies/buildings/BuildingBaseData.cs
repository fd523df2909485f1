/*
 * Holds a building's purchase state and moves it to and from JSON; derived records add their own
 * fields in OnSave and OnLoad, which run once the base fields are in place.
 */
namespace Tarnholt;

/// <summary>The save record of a building: how much of it is paid.</summary>
public class BuildingBaseData
{
    public const string KEY_IS_PURCHASED = "is_purchased";
    public const string KEY_REMAINING_COST = "remain_cost";

    public bool IsPurchased { get; set; }
    public int RemainingCost { get; set; }

    /// <summary>
    /// Starts a fresh record with the full cost owing, even when the info marks the building as
    /// owned.
    /// </summary>
    public void Init(BuildingBaseInfo info)
    {
        IsPurchased = info.IsPurchased;
        RemainingCost = info.Cost;
    }

    public bool Init(JsonNode node)
    {
        IsPurchased = node[KEY_IS_PURCHASED].AsBool;
        RemainingCost = node[KEY_REMAINING_COST].AsInt;
        OnLoad(node);
        return true;
    }

    public JsonNode Save()
    {
        var node = new JsonObject { [KEY_IS_PURCHASED] = IsPurchased, [KEY_REMAINING_COST] = RemainingCost };
        OnSave(node);
        return node;
    }

    protected virtual void OnSave(JsonNode node) { }

    protected virtual void OnLoad(JsonNode node) { }
}
