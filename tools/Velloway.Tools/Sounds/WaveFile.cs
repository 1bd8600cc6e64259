/*
 * Streams the header, then the samples; both sizes in the header come from the sample count, so
 * nothing is patched afterwards.
 */
namespace Velloway.Tools.Sounds;

/// <summary>Writes 16-bit mono PCM with the plain 44-byte header.</summary>
static class WaveFile
{
    /// <summary>
    /// The RIFF size leaves out its own four bytes and the tag before it: 44 - 8 = 36.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = sizeof(short);

    public static void Write(Track track, string path)
    {
        int dataBytes = track.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Track.SampleRate);
        file.Write(Track.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples are expected within -1 to 1, which become -32767 to 32767.
        foreach (double sample in track.Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
