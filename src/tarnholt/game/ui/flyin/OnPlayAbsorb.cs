namespace Tarnholt;

/// <summary>Tells, as a burst's particles set off for the counter, how long the first and the last will take.</summary>
public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);
