namespace Tarnholt;

/// <summary>One buff on one character.</summary>
public readonly record struct BuffData(int ID, EBuffType Type, float Value);
