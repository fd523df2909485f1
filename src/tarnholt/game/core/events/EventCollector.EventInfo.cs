/*
 * Defines the record that the collector keeps for an event type and parameter, and the read-only
 * view of it that listeners are given. Update changes the counts in memory, while Save and Load
 * carry the same four values to and from JSON. The setters are private, so other classes alter a
 * record only through Update or Load.
 */
namespace Tarnholt.Common;

public static partial class EventCollector
{
    /// <summary>What a listener learns about a counted event.</summary>
    public interface IEventInfo
    {
        GlobalEventType GlobalEventTypeEnum { get; }
        int EventParam { get; }
        int LastIncreasedCount { get; }
        int AccumulatedCount { get; }
    }

    /// <summary>The counts of one event type with one parameter.</summary>
    public sealed class EventInfo : IEventInfo
    {
        /// <summary>
        /// These strings are the field names in saved data; changing one makes Load miss the value
        /// in records already written.
        /// </summary>
        private const string KEY_EVENT_TYPE = "KEY_EVENT_TYPE";
        private const string KEY_EVENT_PARAM = "KEY_EVENT_PARAM";
        private const string KEY_LAST_INCREASED_COUNT = "KEY_LAST_INCREASED_COUNT";
        private const string KEY_ACCUMULATED_COUNT = "KEY_ACCUMULATED_COUNT";

        public EventInfo(GlobalEventType type, int param, int lastIncreasedCount, int accumulatedCount)
        {
            GlobalEventTypeEnum = type;
            EventParam = param;
            LastIncreasedCount = lastIncreasedCount;
            AccumulatedCount = accumulatedCount;
        }

        public EventInfo(JsonNode? record) => Load(record);

        public GlobalEventType GlobalEventTypeEnum { get; private set; }
        public int EventParam { get; private set; }
        public int LastIncreasedCount { get; private set; }
        public int AccumulatedCount { get; private set; }

        public void Update(int increase)
        {
            // Replaces the last increase but adds to the total: after 5 and then 3, a new record
            // holds 3 and 8.
            LastIncreasedCount = increase;
            AccumulatedCount = Amount.Add(AccumulatedCount, increase);
        }

        public JsonObject Save() =>
            new()
            {
                [KEY_EVENT_TYPE] = (int)GlobalEventTypeEnum,
                [KEY_EVENT_PARAM] = EventParam,
                [KEY_LAST_INCREASED_COUNT] = LastIncreasedCount,
                [KEY_ACCUMULATED_COUNT] = AccumulatedCount,
            };

        public void Load(JsonNode? record)
        {
            // Null leaves the values as they were, which for the constructor above means zeros.
            if (record is null)
                return;

            GlobalEventTypeEnum = (GlobalEventType)record[KEY_EVENT_TYPE].AsInt;
            EventParam = record[KEY_EVENT_PARAM].AsInt;
            LastIncreasedCount = record[KEY_LAST_INCREASED_COUNT].AsInt;
            AccumulatedCount = record[KEY_ACCUMULATED_COUNT].AsInt;
        }
    }
}
