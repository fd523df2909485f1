namespace Quorvane.Util;

/// <summary>The common base of the framework's and the game's components.</summary>
public class BehaviourBase : Component;
