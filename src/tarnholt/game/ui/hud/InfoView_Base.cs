namespace Tarnholt;

/// <summary>The base of the <see cref="InfoView"/>, whose parts are all settings.</summary>
public abstract class InfoView_Base : UIBase;
