namespace Quorvane.Core;

/// <summary>Marks a scene object as a menu. It has no behaviour.</summary>
public sealed class Menu : Component;
