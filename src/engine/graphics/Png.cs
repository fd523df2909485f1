/*
 * Builds the file in memory as the signature followed by three chunks: the header, the zlib-packed
 * rows and an empty end mark. Encode passes each chunk's type and data as one span, and WriteChunk
 * puts the length before it and the checksum after it. The checksum table is filled once, before
 * its first use.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorvane.Engine;

/// <summary>Writes pictures as 8-bit RGBA PNG files.</summary>
public static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public static byte[] Encode(PixelTexture picture)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\u001A\n"u8]);
        // Bit depth 8 and colour type 6 mean four bytes a pixel; the zeros pick the standard
        // compression and filtering and no interlacing.
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian(picture.Width), .. BigEndian(picture.Height), 8, 6, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. CompressRows(picture)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] CompressRows(PixelTexture picture)
    {
        using var packed = new MemoryStream();
        // The compressor must be closed before the packed bytes are read, as it writes its last
        // block and checksum only then.
        using (var compressor = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // Each row starts with its filter, 0 for none, and the file holds the top row first.
            var row = new byte[1 + picture.Width * 4];
            for (var y = picture.Height - 1; y >= 0; y--)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var pixel = picture.Pixels[y * picture.Width + x];
                    BinaryPrimitives.WriteUInt32LittleEndian(row.AsSpan(1 + x * 4), pixel.Packed);
                }
                compressor.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        // The length leaves out the four type bytes, so IEND has length 0, while the checksum
        // covers them.
        file.Write(BigEndian(typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian((int)~crc));
    }

    private static byte[] BigEndian(int value) =>
        [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
