/*
 * Composes two eight-bar loops from note tables and renders each to a sample array. The program
 * asks All for name and method pairs, and a loop is rendered only when its method is called. Each
 * method adds its voices bar by bar into the Tonal, Bass and Drums buffers of its own Song, lays
 * the melody over the whole loop, then returns the result of Mix. Positions are written in beats
 * from the loop's start, and T turns them into the seconds Signal's methods take.
 */
using static SoundForge.Signal;

namespace SoundForge;

/// <summary>The two music loops: a warm, easy home theme and a quiet, watchful level theme.</summary>
internal static class MusicBook
{
    /// <summary>
    /// Each name becomes a WAV file name. The program writes these renders as they come, without
    /// the Signal.Finish pass the other sounds get, so their level is settled here.
    /// </summary>
    public static IEnumerable<(string Name, Func<float[]> Render)> All()
    {
        yield return ("BGM_Home", Home);
        yield return ("BGM_Game", Game);
    }

    /// <summary>F major at 112 beats a minute: electric-piano chords, a plucked melody, a round bass and a light beat.</summary>
    private static float[] Home()
    {
        var song = new Song(112, 8);
        // The fixed seed makes runs repeatable. Noise and plucks draw from this one sequence in
        // call order, so an added or moved hit changes the grain of all that follow.
        var rng = new Random(1001);
        int[][] chords = { new[] { 53, 57, 60, 65 }, new[] { 50, 53, 57, 62 }, new[] { 46, 50, 53, 58 }, new[] { 48, 52, 55, 60 } };
        // Each root lies an octave below its chord's lowest note (53 - 12 = 41), and both tables
        // turn over every four bars.
        int[] roots = { 41, 38, 34, 36 };
        (double At, double Beats, int Note)[] melody =
        {
            (0, 1, 72), (1, 0.5, 69), (1.5, 0.5, 72), (2, 1.5, 77), (3.5, 0.5, 76),
            (4, 1, 74), (5, 0.5, 77), (5.5, 0.5, 76), (6, 1, 74), (7, 1, 69),
            (8, 1, 70), (9, 0.5, 74), (9.5, 0.5, 77), (10, 1, 79), (11, 1, 77),
            (12, 1.5, 76), (13.5, 0.5, 74), (14, 2, 72),
            (16, 0.5, 72), (16.5, 0.5, 74), (17, 1, 77), (18, 1.5, 81), (19.5, 0.5, 79),
            (20, 1, 77), (21, 0.5, 76), (21.5, 0.5, 74), (22, 2, 81),
            (24, 1, 79), (25, 1, 77), (26, 1, 74), (27, 1, 77),
            (28, 1, 76), (29, 1, 79), (30, 1, 72), (31, 1, 76),
        };
        for (var bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            var start = bar * 4;
            foreach (var beat in new[] { 0.0, 1.5, 2.5 })
            {
                // The first chord fills the gap to the next one at beat 1.5; the later two last
                // one beat, leaving the bar's last half beat without a chord.
                var len = song.T(beat == 0 ? 1.5 : 1);
                foreach (var note in chord)
                    Fm(song.Tonal, song.T(start + beat), len, Hz(note), 1, 0.9, 0.25, t => Env(t, len, 0.01, 0.6), 0.055);
            }
            var root = roots[bar % 4];
            (double Beat, double Beats, int Note)[] line = { (0, 1, root), (1.5, 0.5, root), (2, 1, root + 7), (3, 0.5, root), (3.5, 0.5, root + 12) };
            foreach (var (beat, beats, note) in line)
            {
                var len = song.T(beats);
                Tone(song.Bass, song.T(start + beat), len, Hz(note), Hz(note), Soft, t => Env(t, len, 0.008, 0.35), 0.3);
            }
            for (var beat = 0; beat < 4; beat++)
            {
                var at = song.T(start + beat);
                // Beats 0 and 2 get the drum, 1 and 3 the noise hit.
                if (beat % 2 == 0)
                    Thump(song.Drums, at, 0.3, 120, 48, 0.03, 0.12, 0.45);
                else
                    Noise(song.Drums, at, 0.12, 2200, 1400, FilterMode.BandPass, 1.5, t => Env(t, 0.12, 0.002, 0.04), 0.22, rng);
                Noise(song.Drums, at + song.T(0.5), 0.05, 8000, 7000, FilterMode.HighPass, 0.8, t => Env(t, 0.05, 0.001, 0.015), 0.1, rng);
            }
        }
        // Melody times count from the loop's start, not the bar's, so this runs once, after the
        // bars. The extra 0.25 s lets strings ring into the next note.
        foreach (var (at, beats, note) in melody)
            Signal.Pluck(song.Tonal, song.T(at), song.T(beats) + 0.25, Hz(note), 0.32, 0.996, rng, 0.55);
        return song.Mix(0.32, 0.1);
    }

    /// <summary>D minor at 120 beats a minute: a low pad, a pulsing bass, a bell melody and a brushed beat with a shaker.</summary>
    private static float[] Game()
    {
        var song = new Song(120, 8);
        var rng = new Random(2002);
        int[][] chords = { new[] { 50, 53, 57, 62 }, new[] { 46, 50, 53, 58 }, new[] { 43, 50, 55, 58 }, new[] { 45, 49, 52, 57 } };
        int[] roots = { 38, 34, 31, 33 };
        (double At, double Beats, int Note)[] melody =
        {
            (0, 0.5, 69), (1, 0.5, 74), (1.5, 0.5, 77), (2, 1, 76), (3, 0.5, 74), (3.5, 0.5, 72),
            (4, 1.5, 74), (5.5, 0.5, 70), (6, 0.5, 74), (6.5, 1.5, 77),
            (8, 0.5, 79), (8.5, 0.5, 77), (9, 1, 74), (10, 1, 70), (11, 1, 74),
            (12, 1.5, 73), (13.5, 0.5, 76), (14, 2, 69),
            (16, 0.5, 69), (16.5, 0.5, 74), (17, 0.5, 77), (17.5, 1.5, 81), (19, 0.5, 79), (19.5, 0.5, 77),
            (20, 1, 77), (21, 1, 74), (22, 0.5, 77), (22.5, 0.5, 79), (23, 1, 77),
            (24, 1, 74), (25, 0.5, 70), (25.5, 0.5, 74), (26, 1, 79), (27, 1, 77),
            (28, 1, 76), (29, 1, 73), (30, 1, 76), (31, 1, 69),
        };
        for (var bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            var start = bar * 4;
            // A bar lasts 2 s here, so the pad runs 2.1 s and its 0.4 s fade overlaps the next
            // chord's rise.
            var len = song.T(4) + 0.1;
            foreach (var note in chord)
                Tone(song.Tonal, song.T(start), len, Hz(note), Hz(note), Reed, t => Hold(t, len, 0.35, 0.4), 0.03, vibrato: 0.002);
            var root = roots[bar % 4];
            for (var eighth = 0; eighth < 8; eighth++)
            {
                // The fourth and seventh eighths jump an octave, 38 to 50 in the first bar.
                var note = eighth == 3 || eighth == 6 ? root + 12 : root;
                var noteLen = song.T(0.5);
                Tone(song.Bass, song.T(start + eighth * 0.5), noteLen, Hz(note), Hz(note), Hollow, t => Env(t, noteLen, 0.005, 0.12), 0.26);
            }
            foreach (var beat in new[] { 0.0, 2.5 })
                Thump(song.Drums, song.T(start + beat), 0.3, 110, 45, 0.03, 0.12, 0.5);
            foreach (var beat in new[] { 1.0, 3.0 })
                Noise(song.Drums, song.T(start + beat), 0.2, 3000, 1500, FilterMode.BandPass, 0.9, t => Env(t, 0.2, 0.004, 0.07), 0.2, rng);
            for (var sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                // The accent falls on sixteenths 2, 6, 10 and 14, halfway through each beat.
                var accent = sixteenth % 4 == 2 ? 0.09 : 0.04;
                Noise(song.Drums, song.T(start + sixteenth * 0.25), 0.04, 9000, 8000, FilterMode.HighPass, 0.8, t => Env(t, 0.04, 0.004, 0.012), accent, rng);
            }
        }
        foreach (var (at, beats, note) in melody)
        {
            // A half-beat note lasts 0.25 + 0.4 = 0.65 s, so neighbouring bells overlap.
            var len = song.T(beats) + 0.4;
            Fm(song.Tonal, song.T(at), len, Hz(note), 3.5, 1.0, 0.12, t => Env(t, len, 0.004, 0.35), 0.16);
        }
        return song.Mix(0.38, 0.12);
    }
}
