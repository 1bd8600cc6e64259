using System.Security.Cryptography;
using System.Text;

namespace Velloway.Host.Storage;

/// <summary>
/// Every write of a group in one file, made before the first of them is carried out, so that a stop in the middle can be
/// finished at the next start. It ends in a hash of all that comes before, which tells a whole journal from one cut short.
/// </summary>
static class WriteJournal
{
    public const string FileName = "writes.journal";

    static readonly byte[] Signature = "VWJ1"u8.ToArray();
    const int HashLength = SHA256.HashSizeInBytes;

    /// <summary>The journal of the writes, their paths relative to the data folder.</summary>
    public static byte[] Encode(string root, IEnumerable<PendingWrite> writes)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            var all = writes.ToArray();
            writer.Write(Signature);
            writer.Write(all.Length);
            foreach (var write in all)
            {
                writer.Write(Path.GetRelativePath(root, write.Path));
                writer.Write(write.PreviousCopy is { } previous ? Path.GetRelativePath(root, previous) : "");
                writer.Write(write.Contents is not null);
                if (write.Contents is { } contents)
                {
                    writer.Write(contents.Value.Length);
                    writer.Write(contents.Value);
                }
            }
        }
        buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        return buffer.ToArray();
    }

    /// <summary>
    /// The writes that a journal holds, or null when it is not whole. <paramref name="pathOf"/> makes a stored path full,
    /// and refuses one that leads out of the data folder.
    /// </summary>
    public static PendingWrite[]? Decode(byte[] journal, Func<string, string> pathOf)
    {
        if (journal.Length < Signature.Length + sizeof(int) + HashLength || !journal.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            return null;
        var body = journal.AsSpan(0, journal.Length - HashLength);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(journal.AsSpan(body.Length)))
            return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(journal, 0, body.Length), Encoding.UTF8);
            reader.ReadBytes(Signature.Length);
            int count = reader.ReadInt32();
            if (count < 0 || count > body.Length)
                return null;
            var writes = new PendingWrite[count];
            for (int i = 0; i < writes.Length; i++)
            {
                string path = pathOf(reader.ReadString());
                string previous = reader.ReadString();
                byte[]? contents = reader.ReadBoolean() ? ReadContents(reader) : null;
                writes[i] = new PendingWrite(path, contents is null ? null : new(contents), previous.Length > 0 ? pathOf(previous) : null);
            }
            return reader.BaseStream.Position == body.Length ? writes : null;
        }
        catch (Exception error) when (error is IOException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    static byte[] ReadContents(BinaryReader reader)
    {
        int length = reader.ReadInt32();
        return length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(length)
            : throw new IOException("A length runs past the end.");
    }
}
