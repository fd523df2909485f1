namespace Quorvane.Engine.UI;

/// <summary>Lays its children out from top to bottom.</summary>
public sealed class VerticalLayoutGroup() : LinearLayoutGroup(Axis.Vertical);
