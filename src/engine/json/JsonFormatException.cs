namespace Quorvane.Engine;

/// <summary>JSON text is too damaged to read: its brackets or quotation marks do not balance.</summary>
public sealed class JsonFormatException(string problem, int position)
    : FormatException($"JSON: {problem} at character {position}.");
