/*
 * Writes the icon with IconArt.Write and walks the resulting bytes as an ICO container: header,
 * directory entries, then the image data. Each embedded image is copied to a file of its own and
 * read back with PngFile to compare its real size with the one its entry gives. The folder is
 * temporary and deleted after the test.
 */
using System.Buffers.Binary;
using Longshot.Desktop.Hosting;

namespace Longshot.Tests.Desktop;

public sealed class IconFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("longshot-icon-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_ico_holds_the_drawn_icon_at_16_32_48_and_256_pixels_as_png_entries_and_leaves_nothing_beside_it()
    {
        string path = Path.Combine(folder, "longshot.ico");
        Assert.True(IconArt.Write(path));
        var ico = File.ReadAllBytes(path);

        // An ICO file starts with three 16-bit fields, a reserved 0, the type 1 for icons and the
        // image count, followed by 16 bytes per entry.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal((0, 1, 4), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)), count));
        // Image data must start right after the directory, at 6 + 16 * 4 = 70 for four entries,
        // and each image where the one before ended.
        int end = 6 + 16 * count;
        for (int i = 0; i < count; i++)
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            int size = new[] { 16, 32, 48, 256 }[i];
            // Width and height have one byte each, so 256 is stored as 0 while 48 stays 48.
            Assert.Equal((size % 256, size % 256), (entry[0], entry[1]));
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(end, offset);
            end = offset + length;
            string png = Path.Combine(folder, $"inner-{size}.png");
            File.WriteAllBytes(png, ico.AsSpan(offset, length).ToArray());
            var image = PngFile.Read(png);
            Assert.Equal((size, size), (image.Width, image.Height));
            // Removed at once, so the listing at the end shows only what Write left.
            File.Delete(png);
        }
        Assert.Equal(ico.Length, end);
        Assert.Equal(new[] { "longshot.ico" }, Directory.GetFiles(folder).Select(Path.GetFileName));
    }
}
