namespace Tarnholt.Manager;

/// <summary>A read-only view of one carried resource.</summary>
public interface ISubCargo
{
    ECurrencyType CurrencyType { get; }
    int Amount { get; }
    int Capacity { get; }

    /// <summary>Amount over capacity, unclamped: above 1 after the capacity has shrunk.</summary>
    float Percent { get; }

    bool IsFull { get; }
}
