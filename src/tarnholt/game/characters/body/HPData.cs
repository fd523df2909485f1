namespace Tarnholt;

/// <summary>Hit points as a health bar shows them.</summary>
public readonly record struct HPData(int CurrHP, int MaxHP)
{
    public float Percent => (float)CurrHP / MaxHP;
}
