namespace Tarnholt.Common;

/// <summary>The save record of the event totals: type names and their counts, paired by position.</summary>
public sealed class EventCollectorData
{
    public List<string> EventType = [];
    public List<int> EventCount = [];
}
