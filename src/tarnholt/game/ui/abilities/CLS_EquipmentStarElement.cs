namespace Tarnholt;

/// <summary>A star that only decorates, and is never lit or put out.</summary>
public sealed class CLS_EquipmentStarElement : CLS_EquipmentStarElement_Base;
