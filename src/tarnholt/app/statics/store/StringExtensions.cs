using System.Reflection;

namespace Quorvane.Statics;

/// <summary>Turns the text cells of a table row into a record's fields.</summary>
public static class StringExtensions
{
    /// <summary>Fills each public instance field from the cell of its name. A missing cell reads as empty text.</summary>
    public static bool DecodeTo<T>(this JsonObject? row, ref T record)
        where T : class
    {
        if (row is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Convert(row[field.Name], field.FieldType) is { } value)
                field.SetValue(record, value);
        }
        return true;
    }

    private static object? Convert(JsonNode cell, Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when type.IsEnum => Enum.TryParse(type, cell.Text, out var member)
                ? member
                : Enum.ToObject(type, cell.AsInt),
            TypeCode.Int32 => cell.AsInt,
            TypeCode.Int64 => cell.AsLong,
            TypeCode.Single => cell.AsFloat,
            TypeCode.Boolean => cell.AsBool,
            TypeCode.String => cell.Text ?? "",
            _ => null,
        };
}
