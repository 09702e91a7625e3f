/*
 * Writes the icon into a temporary folder, picks the .ico header apart by byte offset, then
 * decodes the embedded image with PngFile to check its size.
 */
using System.Buffers.Binary;
using Longshot.Desktop.Hosting;

namespace Longshot.Tests.Desktop;

public sealed class IconFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("longshot-icon-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_ico_holds_the_drawn_icon_as_one_256_pixel_png_entry_and_leaves_nothing_beside_it()
    {
        string path = Path.Combine(folder, "longshot.ico");
        Assert.True(IconArt.Write(path));
        var ico = File.ReadAllBytes(path);

        Assert.Equal((0, 1, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4))));
        // An icon entry stores its width and height in one byte each, so 256 does not fit and is
        // written as 0.
        Assert.Equal((0, 0), (ico[6], ico[7]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(12)));
        int length = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(14));
        int offset = BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(18));
        // The image must end exactly where the file does, with no trailing bytes.
        Assert.Equal(ico.Length, offset + length);
        string png = Path.Combine(folder, "inner.png");
        File.WriteAllBytes(png, ico.AsSpan(offset, length).ToArray());
        var image = PngFile.Read(png);
        Assert.Equal((IconArt.Size, IconArt.Size), (image.Width, image.Height));
        // Only the two expected names may remain, so a leftover temporary file would fail here.
        Assert.Equal(new[] { "inner.png", "longshot.ico" }, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }
}
