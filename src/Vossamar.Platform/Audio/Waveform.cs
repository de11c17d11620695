/*
 * Selects the formula Synth.Oscillate evaluates for each sample.
 */
namespace Vossamar.Platform;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}
