namespace Quorvane.Core;

/// <summary>The encoding of save files: Base64 of UTF-16LE. It keeps the curious out, and protects nothing.</summary>
public static class ExtensionMethod
{
    public static string EncodeToBase64(string text) => StringExtensions.EncodeToBase64(text);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(string base64) => StringExtensions.DecodeFromBase64(base64);
}
