/*
 * Loads a built-in WAV file on first use of Samples, walks its chunks to the one tagged data, and
 * keeps the decoded samples for later plays.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Velloway.Host.Audio;

/// <summary>A shipped sound, <c>audio/NAME.wav</c>: 16-bit mono at 44.1 kHz. It is read when first played.</summary>
public sealed class AudioClip(string name)
{
    public const int SampleRate = 44100;

    const int RiffHeaderSize = 12;
    const int ChunkHeaderSize = 8;

    readonly Lazy<short[]> samples = new(() => Decode(BuiltIn.ReadBytes($"audio/{name}.wav")));

    public string Name => name;

    public ReadOnlyMemory<short> Samples => samples.Value;

    public override string ToString() => name;

    static short[] Decode(ReadOnlySpan<byte> wave)
    {
        for (var rest = wave[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (rest.StartsWith("data"u8))
                return MemoryMarshal.Cast<byte, short>(rest.Slice(ChunkHeaderSize, length)).ToArray();
            // Chunks are padded to an even size that the length leaves out: a length of 5 skips 8
            // + 5 + 1 = 14 bytes.
            rest = rest[(ChunkHeaderSize + length + length % 2)..];
        }
        throw new InvalidDataException("The sound has no samples.");
    }
}
