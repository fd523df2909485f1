namespace Tarnholt.Desktop;

/// <summary>A reason why the program cannot start; its message is the one line that tells the user what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
