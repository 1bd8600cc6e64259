/*
 * Mixes a five-sample clip through a voice into float buffers and compares them, scaled back to
 * 16-bit units, with the expected samples; AddTo returns whether the voice plays on.
 */
using Velloway.Desktop;

namespace Velloway.Tests.Desktop;

public class AudioVoiceTests
{
    static readonly short[] Ramp = [0, 1000, 2000, 3000, 4000];

    [Theory]
    [InlineData(1f, new[] { 0f, 1000, 2000, 3000, 4000, 0, 0, 0, 0, 0 })]
    [InlineData(2f, new[] { 0f, 2000, 4000, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(0.5f, new[] { 0f, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 0 })]
    public void A_voice_steps_through_its_clip_at_its_pitch_and_ends_there(float pitch, float[] heard)
    {
        var voice = new DesktopAudio.Voice(Ramp, volume: 1, pitch);
        var output = new float[heard.Length];

        bool goesOn = voice.AddTo(output);

        Assert.False(goesOn);
        Assert.Equal(heard, output.Select(sample => MathF.Round(sample * 32768)));
    }

    [Fact]
    public void A_long_clip_carries_on_into_the_next_buffer_where_it_left_off_at_its_volume()
    {
        // At pitch 1.5 the first buffer reads positions 0 and 1.5, halved to 0 and 750; the second
        // resumes at 3 for 1500, then 4.5 is past the last sample.
        var voice = new DesktopAudio.Voice(Ramp, volume: 0.5f, pitch: 1.5f);
        float[] first = new float[2], second = new float[3];

        Assert.True(voice.AddTo(first));
        Assert.False(voice.AddTo(second));

        Assert.Equal([0f, 750, 1500, 0, 0], first.Concat(second).Select(sample => MathF.Round(sample * 32768)));
    }
}
