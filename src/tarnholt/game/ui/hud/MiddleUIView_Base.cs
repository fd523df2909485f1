namespace Tarnholt;

/// <summary>The base of the <see cref="MiddleUIView"/>, whose parts are all settings.</summary>
public abstract class MiddleUIView_Base : UIBase;
