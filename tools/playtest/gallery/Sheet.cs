namespace Tarnholt.Playtest;

/// <summary>One picture of the gallery. A class in the sheets folder is all it takes to add one.</summary>
public abstract class Sheet
{
    /// <summary>Fills the page. The scene is live: objects get their callbacks as they are made.</summary>
    public abstract void Build(SheetPage page);
}
