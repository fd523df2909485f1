/*
 * Collects fields and files through chained calls until WebRequest.Post has ToContent turn them
 * into a request body.
 */
using System.Net.Http.Headers;

namespace Quorvane.Engine;

/// <summary>The fields of a post: sent URL-encoded, or as multipart data when it carries a file.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];
    private readonly List<(string Name, byte[] Bytes, string FileName, string MediaType)> _files = [];

    public WebForm Field(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public WebForm File(string name, byte[] bytes, string fileName, string mediaType)
    {
        _files.Add((name, bytes, fileName, mediaType));
        return this;
    }

    /// <summary>
    /// Builds new content at each call, as a request disposes of its body when it ends; the form
    /// itself can be posted again.
    /// </summary>
    internal HttpContent ToContent()
    {
        if (_files.Count == 0)
            return new FormUrlEncodedContent(_fields);

        var content = new MultipartFormDataContent();
        // The quotes are added by hand because the library writes a name as given, and some
        // servers reject a bare one.
        foreach (var (name, value) in _fields)
            content.Add(new StringContent(value), $"\"{name}\"");
        foreach (var (name, bytes, fileName, mediaType) in _files)
        {
            // The media type must be plain, such as image/png; the constructor throws on a
            // malformed one or one with parameters.
            var file = new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } };
            content.Add(file, $"\"{name}\"", $"\"{fileName}\"");
        }
        return content;
    }
}
