using System.Globalization;

namespace Tarnholt;

/// <summary>The local time at which a countdown was saved, which lets it run on while the game is closed.</summary>
internal sealed class CountdownStamp(string year, string month, string day, string hour, string minute, string second)
{
    public void Write(JsonNode record)
    {
        var now = Clock.Now;
        record[year] = now.Year;
        record[month] = now.Month;
        record[day] = now.Day;
        record[hour] = now.Hour;
        record[minute] = now.Minute;
        record[second] = now.Second;
    }

    /// <summary>What is left now of the saved seconds; 0 when no countdown ran or the stamp is no date.</summary>
    public float CatchUp(JsonNode record, float savedSeconds)
    {
        var text =
            $"{record[year].AsInt}/{record[month].AsInt}/{record[day].AsInt} "
            + $"{record[hour].AsInt}:{record[minute].AsInt}:{record[second].AsInt}";
        var isDate = DateTime.TryParseExact(
            text,
            "yyyy/M/d H:m:s",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var stamp
        );
        if (!isDate || savedSeconds < 0 || !float.IsFinite(savedSeconds))
            return 0;

        return MathF.Max(0, savedSeconds - (float)(Clock.Now - stamp).TotalSeconds);
    }
}
