/*
 * Holds the stock voices as recipe text, which RecipeParser reads once, by the same rules as any
 * recipe, and keeps for all of them. A recipe that defines a voice of the same name gets its own
 * instead. A change to a name or number here reaches every recipe that plays the voice without
 * redefining it.
 */
namespace Plumora.Engine.Audio;

/// <summary>The instruments that every recipe can play without describing them, so that all sounds are of one family.</summary>
internal static class StockVoices
{
    /// <summary>
    /// Ratios multiply the note's pitch: a marimba at A4 sounds sines at 440, 1760 and 4400 Hz,
    /// with noise centred on 880 Hz. Offsets are in semitones, so the thump starts an octave up, at
    /// 880 Hz, and falls to 440 in about 0.04 s. Options left out take the defaults in Layer and
    /// its subclasses. Voices without a release ring for attack plus decay, however short the step.
    /// </summary>
    public const string Text = """
        voice marimba                   # a tuned bar's overtones lie at 4 and 10 times its pitch
          sine attack=0.003 decay=0.7
          sine ratio=4 gain=0.22 attack=0.002 decay=0.16
          sine ratio=10 gain=0.035 attack=0.002 decay=0.05
          noise ratio=2 gain=0.1 attack=0.002 decay=0.025

        voice kalimba
          sine attack=0.004 decay=1.3 fm=1 depth=0.7 mellow=0.5
          sine ratio=3 gain=0.05 decay=0.4
          sine ratio=6.27 gain=0.08 attack=0.002 decay=0.08

        voice bell                      # two fundamentals a hair apart make it shimmer
          sine attack=0.003 decay=1.1
          sine ratio=1.003 gain=0.25 decay=1.1
          sine ratio=2 gain=0.2 decay=0.55
          sine ratio=3 gain=0.06 attack=0.002 decay=0.25

        voice glass
          sine attack=0.002 decay=0.3
          sine ratio=2.32 gain=0.25 attack=0.002 decay=0.12
          sine ratio=4.25 gain=0.06 attack=0.002 decay=0.05

        voice bubble
          sine from=-10 glide=0.04 attack=0.004 decay=0.17
          sine ratio=2 gain=0.1 from=-10 glide=0.04 decay=0.08

        voice wood
          sine from=3 glide=0.008 attack=0.002 decay=0.09
          sine ratio=2.57 gain=0.3 attack=0.002 decay=0.04
          noise ratio=3 gain=0.22 attack=0.002 decay=0.025

        voice thump                     # the overtone carries it on small loudspeakers
          sine from=12 glide=0.04 attack=0.003 decay=0.25
          sine ratio=2 gain=0.35 from=12 glide=0.04 attack=0.003 decay=0.12

        voice shaker
          noise q=2 attack=0.012 decay=0.1

        voice whoosh
          noise q=2.5 from=-18 to=4 glide=0.45 attack=0.12 decay=0.4

        voice bass
          sine attack=0.01 decay=2.2 release=0.12 fm=1 depth=0.9 mellow=1.2
          sine ratio=2 gain=0.3 attack=0.008 decay=1.2 release=0.12

        voice keys
          sine attack=0.008 decay=2.8 release=0.25 fm=1 depth=0.8 mellow=2

        voice pad
          sine attack=0.5 decay=14 release=0.9
          sine ratio=2.004 gain=0.22 attack=0.8 decay=10 release=0.9
        """;
}
