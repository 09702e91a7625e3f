/*
 * Find maps the library's file name to its path through the process's memory map, reads three
 * symbol values from that file, and turns the hidden one into a live address. The file holds
 * link-time values, while the running library sits elsewhere by one constant shift. That shift
 * comes from one exported function and is confirmed by a second before the hidden address is
 * returned. The caller casts the result to a function pointer, so a wrong address must never get
 * out; 0 means not found.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Longshot.Desktop.Input;

/// <summary>
/// Finds a function that raylib's shared library holds but does not export (its window layer is
/// built in), by reading the library's ELF symbol table and placing it by an exported neighbour.
/// Linux only; anywhere else, or on any doubt, the answer is "not found".
/// </summary>
internal static class NativeSymbols
{
    private const uint SymbolTableSection = 2;

    public static nint Find(string libraryPrefix, string hidden, string exported, string check)
    {
        if (!OperatingSystem.IsLinux()) return 0;
        try
        {
            var path = LoadedLibraryPath(libraryPrefix);
            if (path is null || !NativeLibrary.TryLoad(path, out var handle)) return 0;
            // Reading the file is needed because TryGetExport sees only exported names, and the
            // hidden one is not among them.
            var values = ReadSymbolValues(File.ReadAllBytes(path), hidden, exported, check);
            if (values.Count != 3 || !NativeLibrary.TryGetExport(handle, exported, out var exportedAt)
                || !NativeLibrary.TryGetExport(handle, check, out var checkAt)) return 0;
            // With the export loaded at 0x7F0000001500 and 0x1500 in the table, the shift is
            // 0x7F0000000000; a hidden value of 0x2300 then lies at 0x7F0000002300.
            long bias = exportedAt - (long)values[exported];
            // A second export must land where the table says, or the table is not this library's.
            if (checkAt - (long)values[check] != bias) return 0;
            return (nint)(bias + (long)values[hidden]);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or IndexOutOfRangeException)
        {
            // Slicing outside the file throws an ArgumentOutOfRangeException, an
            // ArgumentException, so a damaged table also ends here.
            return 0;
        }
    }

    private static string? LoadedLibraryPath(string prefix)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // The path is the last field of a maps line and starts at its first slash; anonymous
            // mappings have none.
            int slash = line.IndexOf('/');
            if (slash < 0) continue;
            var path = line[slash..];
            if (Path.GetFileName(path).StartsWith(prefix, StringComparison.Ordinal)) return path;
        }
        return null;
    }

    private static Dictionary<string, ulong> ReadSymbolValues(byte[] elf, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        // Goes on only for a 64-bit (class 2), little-endian (data 1) ELF file, since the offsets
        // below hold for that layout alone.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return found;
        var bytes = elf.AsSpan();
        long sectionsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(bytes[40..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(bytes[58..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(bytes[60..]);
        for (int s = 0; s < sectionCount; s++)
        {
            var section = bytes.Slice((int)(sectionsAt + s * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableSection) continue;
            var symbols = Region(bytes, section);
            // The link field of a symbol table is the index of the section holding its names.
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            var strings = Region(bytes, bytes.Slice((int)(sectionsAt + link * sectionSize), sectionSize));
            // Each entry takes 24 bytes: the name's offset at 0 and the value at 8.
            for (int at = 0; at + 24 <= symbols.Length; at += 24)
            {
                var name = NameAt(strings, (int)BinaryPrimitives.ReadUInt32LittleEndian(symbols[at..]));
                ulong value = BinaryPrimitives.ReadUInt64LittleEndian(symbols[(at + 8)..]);
                // A value of 0 marks an undefined symbol, which has no address to offer.
                if (value != 0 && Array.IndexOf(names, name) >= 0) found[name] = value;
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> Region(ReadOnlySpan<byte> elf, ReadOnlySpan<byte> section) =>
        elf.Slice((int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));

    private static string NameAt(ReadOnlySpan<byte> strings, int start)
    {
        // Names end in a zero byte; without one the name runs to the end of the table.
        int end = strings[start..].IndexOf((byte)0);
        return Encoding.ASCII.GetString(strings.Slice(start, end < 0 ? strings.Length - start : end));
    }
}
