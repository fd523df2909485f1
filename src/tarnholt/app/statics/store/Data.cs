namespace Quorvane.Statics;

/// <summary>One row of a design table. Its public fields are the columns, filled by name.</summary>
[Shared]
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Runs once the columns are filled, to check the row and add it to its type's own indexes.</summary>
    public virtual void ParseJson() { }

    /// <summary>A column's number as a member of an enumeration, or the fallback when it is none.</summary>
    private protected static T Defined<T>(T value, T fallback = default)
        where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}
