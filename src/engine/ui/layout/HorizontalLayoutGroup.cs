namespace Quorvane.Engine.UI;

/// <summary>Lays its children out from left to right.</summary>
public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(Axis.Horizontal);
