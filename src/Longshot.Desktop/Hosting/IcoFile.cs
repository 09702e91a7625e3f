namespace Longshot.Desktop.Hosting;

/// <summary>
/// A Windows icon file holding one PNG image, as Windows has read them since Vista: the packages'
/// executable carries the game's drawn icon in this form.
/// </summary>
public static class IcoFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static byte[] Wrap(ReadOnlySpan<byte> png, int size)
    {
        if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(size), "An icon image is 1 to 256 pixels square.");
        var ico = new byte[HeaderBytes + EntryBytes + png.Length];
        var w = new BinaryWriter(new MemoryStream(ico));
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)1); // one image
        byte side = (byte)(size == 256 ? 0 : size); // 0 stands for 256
        w.Write(side);
        w.Write(side);
        w.Write((byte)0); // no palette
        w.Write((byte)0); // reserved
        w.Write((ushort)1); // colour planes
        w.Write((ushort)32); // bits per pixel
        w.Write(png.Length);
        w.Write(HeaderBytes + EntryBytes);
        w.Write(png);
        w.Flush();
        return ico;
    }
}
