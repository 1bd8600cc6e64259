/*
 * Converts decibels to an amplitude factor: 0 gives 1, -20 gives 0.1.
 */
namespace Velloway.Tools.Sounds;

static class Decibels
{
    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);
}
