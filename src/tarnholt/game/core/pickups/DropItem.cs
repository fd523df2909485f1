namespace Tarnholt;

/// <summary>A pickup that carries its share of a drop's value until it goes back to the pool.</summary>
public sealed class DropItem : Item
{
    public void SetCurrencyValue(int value) => _currencyValue = value;

    public override void OnReturn()
    {
        base.OnReturn();
        _currencyValue = 1;
    }
}
