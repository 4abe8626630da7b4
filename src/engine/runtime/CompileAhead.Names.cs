using System.Buffers.Binary;
using System.Reflection;
using System.Text;

namespace Towerwake.Engine;

/// <summary>
/// Reads the assembly names in a profile as the runtime will, before it does. The file is a run of records, each of
/// which begins with a little-endian word: its kind in the top byte, its length in bytes (itself included) below. The
/// first record counts the modules whose records follow it; each of those ends in two names, the assembly's simple name,
/// padded with zeros to a whole word, then its full name, which the runtime reads up to its first zero.
/// </summary>
public static partial class CompileAhead
{
    const int KindShift = 24, LengthMask = (1 << KindShift) - 1;
    const byte HeaderKind = 1, ModuleKind = 2;
    const int ModuleCountAt = 12, HeaderRead = ModuleCountAt + sizeof(int);
    const int SimpleLengthAt = 0x26, FullLengthAt = 0x28, NamesAt = 0x2c;

    /// <summary>
    /// False if the file has modules whose records do not hold together, or whose full names do not parse. A file that
    /// cannot be read, or does not begin as a profile, the runtime does not take either, so it is sound as it is.
    /// </summary>
    internal static bool HasSoundNames(string profile)
    {
        try
        {
            using var file = new FileStream(profile, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.SequentialScan);
            byte[] header = new byte[HeaderRead];
            if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || header[3] != HeaderKind)
                return true;

            long next = BinaryPrimitives.ReadInt32LittleEndian(header) & LengthMask;
            uint modules = BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(ModuleCountAt));
            for (uint module = 0; module < modules; module++)
            {
                if (ReadModule(file, next) is not { } record || !Parses(FullName(record)))
                    return false;

                next += record.Length;
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>The module's record at the place given, or null if it is not one or runs past the file's end.</summary>
    static byte[]? ReadModule(FileStream file, long at)
    {
        Span<byte> start = stackalloc byte[NamesAt];
        file.Position = at;
        if (file.ReadAtLeast(start, NamesAt, throwOnEndOfStream: false) < NamesAt || start[3] != ModuleKind)
            return null;

        int length = BinaryPrimitives.ReadInt32LittleEndian(start) & LengthMask;
        long names = Padded(BinaryPrimitives.ReadUInt16LittleEndian(start[SimpleLengthAt..])) + BinaryPrimitives.ReadUInt32LittleEndian(start[FullLengthAt..]);
        if (NamesAt + names > length || at + length > file.Length)
            return null;

        byte[] record = new byte[length];
        start.CopyTo(record);
        file.ReadExactly(record.AsSpan(NamesAt));
        return record;
    }

    static long Padded(int length) => (length + sizeof(int) - 1) / sizeof(int) * sizeof(int);

    static string FullName(byte[] record)
    {
        int at = NamesAt + (int)Padded(BinaryPrimitives.ReadUInt16LittleEndian(record.AsSpan(SimpleLengthAt)));
        var name = record.AsSpan(at, BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(FullLengthAt)));
        int zero = name.IndexOf((byte)0);
        return Encoding.UTF8.GetString(zero < 0 ? name : name[..zero]);
    }

    static bool Parses(string name)
    {
        try
        {
            _ = new AssemblyName(name);
            return true;
        }
        catch (Exception error) when (error is FileLoadException or ArgumentException)
        {
            return false;
        }
    }
}
