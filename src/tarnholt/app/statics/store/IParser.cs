namespace Quorvane.Statics;

/// <summary>Receives each table's text from the loader.</summary>
public interface IParser
{
    void ParseStatic(string? name, string? text);
}
