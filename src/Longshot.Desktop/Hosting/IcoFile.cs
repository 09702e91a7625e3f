namespace Longshot.Desktop.Hosting;

/// <summary>
/// A Windows icon file of PNG images, as Windows has read them since Vista: the packages' executable
/// carries the game's drawn icon in this form, one image per size Explorer and the taskbar ask for.
/// </summary>
public static class IcoFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static byte[] Wrap(ReadOnlySpan<byte> png, int size) => Wrap(new[] { (png.ToArray(), size) });

    public static byte[] Wrap(IReadOnlyList<(byte[] Png, int Size)> images)
    {
        foreach (var (_, size) in images)
            if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(images), "An icon image is 1 to 256 pixels square.");
        var ico = new byte[HeaderBytes + EntryBytes * images.Count + images.Sum(i => i.Png.Length)];
        var w = new BinaryWriter(new MemoryStream(ico));
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)images.Count);
        int offset = HeaderBytes + EntryBytes * images.Count;
        foreach (var (png, size) in images)
        {
            byte side = (byte)(size == 256 ? 0 : size); // 0 stands for 256
            w.Write(side);
            w.Write(side);
            w.Write((byte)0); // no palette
            w.Write((byte)0); // reserved
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (png, _) in images) w.Write(png);
        w.Flush();
        return ico;
    }
}
