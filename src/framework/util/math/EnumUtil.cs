namespace Quorvane.Util;

/// <summary>Draws random values of an enumeration.</summary>
public static class EnumUtil
{
    private const int MaxDraws = 20;

    public static T GetRandomValue<T>()
        where T : struct, Enum => GetRandomValueWithIgnoreValues<T>();

    public static T GetRandomValueWithIgnoreValue<T>(T ignoreValue)
        where T : struct, Enum => GetRandomValueWithIgnoreValues(ignoreValue);

    /// <summary>The first draw that is not ignored; after 20 draws it gives up with an error and the default value.</summary>
    public static T GetRandomValueWithIgnoreValues<T>(params IEnumerable<T> ignoreValues)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        for (var draw = 0; draw < MaxDraws && values.Length > 0; draw++)
        {
            var value = values[Rng.Range(0, values.Length)];
            if (!ignoreValues.Contains(value))
                return value;
        }

        Log.Error("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: " + typeof(T).Name);
        return default;
    }
}
