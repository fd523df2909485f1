namespace Tarnholt.Playtest;

/// <summary>Ends an errand because the game put something else on the screen; the next errand deals with that first.</summary>
internal sealed class Interruption(string message) : Exception(message);
