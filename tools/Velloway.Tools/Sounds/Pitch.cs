namespace Velloway.Tools.Sounds;

/// <summary>Note names such as <c>C4</c> (middle C). The whole score is in C major, so there are no sharps or flats.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";
    const double A4Hertz = 440;

    public static double Hertz(string note)
    {
        int aboveA4 = Semitones.IndexOf(note[0]) - Semitones.IndexOf('A') + Semitones.Length * (note[1] - '4');
        return A4Hertz * Math.Pow(2, (double)aboveA4 / Semitones.Length);
    }
}
