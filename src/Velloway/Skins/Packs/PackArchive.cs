using System.IO.Compression;

namespace Velloway.Skins.Packs;

/// <summary>A pack's zip archive read whole into memory, refused at the first entry that is unsafe or too large.</summary>
public static class PackArchive
{
    public sealed record Entry(string Name, byte[] Contents);

    const int CopyChunk = 2048;

    /// <summary>A name below the pack's folder that never steps up out of it, whatever folder that is.</summary>
    public static bool IsPlainName(string name) =>
        PackPaths.Inside(PackPaths.Skins, name) is not null && !name.Replace('\\', '/').Split('/').Contains("..");

    /// <summary>The archive's files by their names inside the pack; null, with the reason logged, when it is not a sound archive.</summary>
    public static IReadOnlyList<Entry>? Read(byte[] content, long maxBytes = Storage.MaxUnpackedBytes, int maxEntries = Storage.MaxEntries)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(content, writable: false), ZipArchiveMode.Read);
            if (archive.Entries.Count > maxEntries)
                throw new InvalidDataException($"The archive holds more than {maxEntries} entries.");
            var files = new List<Entry>();
            long total = 0;
            byte[] chunk = new byte[CopyChunk];
            foreach (var entry in archive.Entries)
            {
                // Folders come with their files; an entry without a file name is a folder.
                if (entry.Name.Length == 0)
                    continue;
                if (!IsPlainName(entry.FullName))
                    throw new InvalidDataException($"{entry.FullName} would lie outside the pack.");
                using var source = entry.Open();
                using var copy = new MemoryStream();
                for (int read; (read = source.Read(chunk, 0, chunk.Length)) > 0;)
                {
                    total += read;
                    if (total > maxBytes)
                        throw new InvalidDataException($"The archive unpacks to more than {maxBytes} bytes.");
                    copy.Write(chunk, 0, read);
                }
                files.Add(new Entry(entry.FullName, copy.ToArray()));
            }
            return files;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The pack cannot be unpacked: {error.Message}");
            return null;
        }
    }
}
