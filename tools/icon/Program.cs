using System.Buffers.Binary;
using Quarlton.Content;
using SkiaSharp;

// Paints the game's icon in the files that each desktop wants:  icon <folder>
if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: icon <folder>   writes quarlton.png, Quarlton.icns and Quarlton.ico into it");
    return 2;
}

Directory.CreateDirectory(folder);
File.WriteAllBytes(Path.Combine(folder, "quarlton.png"), Png(512));
File.WriteAllBytes(Path.Combine(folder, "Quarlton.icns"), Icns());
File.WriteAllBytes(Path.Combine(folder, "Quarlton.ico"), Ico());
return 0;

static byte[] Png(int side)
{
    using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    using (var canvas = new SKCanvas(bitmap))
        AppIcon.Paint(canvas, side);
    using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}

// Each entry is a four-letter type, its length with the header, and a PNG; the types name the sizes.
static byte[] Icns()
{
    (string Type, int Side)[] entries = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
    using var file = new MemoryStream();
    file.Write("icns"u8);
    file.Write(new byte[4]);
    foreach ((string type, int side) in entries)
    {
        byte[] png = Png(side);
        file.Write(System.Text.Encoding.ASCII.GetBytes(type));
        file.Write(BigEndian(png.Length + 8));
        file.Write(png);
    }

    byte[] bytes = file.ToArray();
    BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
    return bytes;
}

// A directory of sizes, each pointing at a PNG; a side of 256 is written as 0.
static byte[] Ico()
{
    int[] sides = [16, 32, 48, 256];
    byte[][] pngs = [.. sides.Select(Png)];
    using var file = new MemoryStream();
    var writer = new BinaryWriter(file);
    writer.Write((short)0);
    writer.Write((short)1);
    writer.Write((short)sides.Length);
    int offset = 6 + 16 * sides.Length;
    for (int i = 0; i < sides.Length; i++)
    {
        writer.Write((byte)(sides[i] % 256));
        writer.Write((byte)(sides[i] % 256));
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)32);
        writer.Write(pngs[i].Length);
        writer.Write(offset);
        offset += pngs[i].Length;
    }

    foreach (byte[] png in pngs)
        writer.Write(png);
    writer.Flush();
    return file.ToArray();
}

static byte[] BigEndian(int value)
{
    var bytes = new byte[4];
    BinaryPrimitives.WriteInt32BigEndian(bytes, value);
    return bytes;
}
