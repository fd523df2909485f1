namespace Quorvane.Engine;

/// <summary>
/// A file that grows by whole lines and never past its bound: a line that would pass it first moves the file into the
/// place of the one before. So the two hold at most twice the bound, across restarts too, and both end in a whole line.
/// </summary>
public sealed class BoundedFile(string path, string previousPath, long mostBytes)
{
    private static ReadOnlySpan<byte> LineFeed => "\n"u8;

    public string Path => path;

    /// <summary>
    /// Adds the line and a line feed; a line that alone would pass the bound is cut. Throws what the file system throws,
    /// after taking back what it wrote of the line.
    /// </summary>
    public void Append(ReadOnlySpan<byte> line)
    {
        line = Cut(line, mostBytes - LineFeed.Length);
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length + LineFeed.Length > mostBytes)
            File.Move(path, previousPath, overwrite: true);

        // Unbuffered, so that closing the file has nothing left to write, and to fail at.
        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var end = stream.Position;
        try
        {
            stream.Write(line);
            stream.Write(LineFeed);
        }
        catch
        {
            TakeBack(stream, end);
            throw;
        }
    }

    private static ReadOnlySpan<byte> Cut(ReadOnlySpan<byte> line, long most)
    {
        if (line.Length <= most)
            return line;
        // Not inside a character: continuation bytes of UTF-8 begin with the bits 10.
        var length = (int)Math.Max(most, 0);
        while (length > 0 && (line[length] & 0xC0) == 0x80)
            length--;
        return line[..length];
    }

    private static void TakeBack(FileStream stream, long end)
    {
        try
        {
            stream.SetLength(end);
        }
        catch (IOException)
        {
            // The piece stays, and the next line follows it: one broken line, but none of the whole ones lost.
        }
    }
}
