/*
 * Tells whether the spinner rests, turns steadily or brakes.
 */
namespace Velloway.Events.Roulette;

public enum RouletteState
{
    None = 0,
    Spinning = 1,
    Breaking = 2,
}
