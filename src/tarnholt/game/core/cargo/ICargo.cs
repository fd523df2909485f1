namespace Tarnholt.Manager;

/// <summary>What the player carries, by currency; a type that cannot be carried answers -1 or null.</summary>
public interface ICargo
{
    int GetAmount(ECurrencyType type);

    int GetCapacity(ECurrencyType type);

    float GetPercent(ECurrencyType type);

    ISubCargo? GetSubCargo(ECurrencyType type);

    void ClearCargo(ECurrencyType type);
}
