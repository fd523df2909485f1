/*
 * Keeps one SubCargo for each of three currencies and routes calls to it by type. They share the
 * callbacks given to the constructor, so a change to an amount reports the SubCargo concerned. For
 * other types Find gives null: changes are ignored, and amounts read as -1, which callers must not
 * take for an empty load.
 */
namespace Tarnholt.Manager;

/// <summary>The meat, amber and gems that the player has picked up and not yet banked.</summary>
public sealed class Cargo : ICargo
{
    private readonly Dictionary<ECurrencyType, SubCargo> _subCargoDict = [];

    public Cargo(Action<ISubCargo>? evtChangeAmount, Func<ECurrencyType, int>? evtGetCapacity)
    {
        foreach (var type in (ECurrencyType[])[ECurrencyType.Meat, ECurrencyType.Amber, ECurrencyType.Gem])
            _subCargoDict[type] = new SubCargo(evtChangeAmount, evtGetCapacity, type);
    }

    public void SetAmount(ECurrencyType type, int amount) => Find(type)?.SetAmount(amount);

    public void AddAmount(ECurrencyType type, int added) => Find(type)?.AddAmount(added);

    public void ClearCargo(ECurrencyType type) => Find(type)?.Clear();

    public int GetAmount(ECurrencyType type) => Find(type)?.Amount ?? -1;

    public int GetCapacity(ECurrencyType type) => Find(type)?.Capacity ?? -1;

    public float GetPercent(ECurrencyType type) => Find(type)?.Percent ?? -1;

    public ISubCargo? GetSubCargo(ECurrencyType type) => Find(type);

    private SubCargo? Find(ECurrencyType type) => _subCargoDict.GetValueOrDefault(type);
}
