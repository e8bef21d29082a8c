/*
 * Selects which response Signal's Noise and LowPass ask of their filter.
 */
namespace SoundForge;

internal enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
