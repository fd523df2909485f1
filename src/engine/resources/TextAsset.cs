namespace Quorvane.Engine;

/// <summary>The content of a text file that ships with the game.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
