/*
 * Turns each analytics call into a JSON object and appends it to a file of bounded size. Append
 * has WriteRecord fill a shared buffer, then hands the finished bytes to the file that Journal
 * supplies. The buffer, the file and the failure state are used only under one lock, so calls from
 * several threads take turns. Exceptions stop in Append, so a caller gets no sign that a record
 * was lost.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quorvane;

/// <summary>Where the analytics stand-ins put what they are sent: one JSON line per call, in the data folder.</summary>
public static class AnalyticsJournal
{
    /// <summary>A full journal replaces the previous one, so the two together stay within twice this size.</summary>
    public const long MaxBytes = 1 << 20;

    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly WriteFailures Failures = new("The analytics journal");
    /// <summary>
    /// Serves as the lock as well as the reused buffer.
    /// </summary>
    private static readonly ArrayBufferWriter<byte> Record = new();
    private static BoundedFile? _file;

    public static string FilePath => Path.Combine(Folder, "analytics.jsonl");

    private static string Folder => Path.Combine(Platform.DataFolder, "logs");

    /// <summary>
    /// The path is compared on each use, so a changed data folder leads to a new file object.
    /// </summary>
    private static BoundedFile Journal =>
        _file?.Path == FilePath
            ? _file
            : _file = new BoundedFile(FilePath, Path.Combine(Folder, "analytics.previous.jsonl"), MaxBytes);

    public static void Append(string service, string kind, string name, params IEnumerable<EventParam> parameters)
    {
        lock (Record)
        {
            try
            {
                // Also drops whatever a record that failed halfway left in the buffer.
                Record.ResetWrittenCount();
                WriteRecord(Record, service, kind, name, parameters);
                Journal.Append(Record.WrittenSpan);
                Failures.Succeeded();
            }
            catch (Exception exception)
            {
                // A lost record must not interrupt the purchase or level-up that sent it.
                if (Failures.Add())
                    Log.Warning($"Analytics records are not being kept: {exception.Message}");
            }
        }
    }

    private static void WriteRecord(
        IBufferWriter<byte> file,
        string service,
        string kind,
        string name,
        IEnumerable<EventParam> parameters
    )
    {
        // Disposal at the end of the method flushes the writer. Without it the buffer could lack
        // bytes when Append reads it.
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        json.WriteString("time", Clock.UtcNow);
        json.WriteString("service", service);
        json.WriteString("kind", kind);
        json.WriteString("name", name);
        // An array of objects keeps parameters that share a name, such as the repeated "part" of a
        // progression.
        json.WriteStartArray("parameters");
        foreach (var parameter in parameters)
        {
            json.WriteStartObject();
            json.WriteString("name", parameter.Name);
            WriteValue(json, parameter.Value);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteNumber("integer", whole);
                break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so the next case writes
            // them as strings.
            case double fraction when double.IsFinite(fraction):
                json.WriteNumber("float", fraction);
                break;
            case double notFinite:
                json.WriteString("float", notFinite.ToString());
                break;
            default:
                json.WriteString("text", value as string);
                break;
        }
    }
}
