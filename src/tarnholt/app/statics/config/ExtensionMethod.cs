namespace Quorvane.Statics;

/// <summary>Looks a text up in the app's language.</summary>
public static class ExtensionMethod
{
    /// <summary>The translation of a key, or the key itself when there is none.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is { } texts)
            return texts.In(App.Language).Replace("\\n", "\n");
        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    public static string Locale(this string? key, params object?[] values) => string.Format(key.Locale(), values);
}
