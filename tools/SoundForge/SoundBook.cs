/*
 * Builds the game's sound effects as arrays of samples and decides how loud each one is to be. All
 * pairs each name with a function that renders it, and nothing is computed until that function is
 * called. A render makes its own buffer, adds layers to it at offsets in seconds, in some cases
 * filters the sum or adds reverb, and returns the same array. Where it needs noise it seeds its
 * own Random, so no render depends on another having run. No render sets its final level: LevelOf
 * gives that by name, so the names in All and in the level table must match exactly.
 */
using static SoundForge.Signal;

namespace SoundForge;

/// <summary>Every sound effect of the game, each built from tones, plucks and filtered noise.</summary>
internal static class SoundBook
{
    /// <summary>
    /// Both the name list and the loop in All run from 1 to this count. Footstep centres its pitch
    /// on 3.5, the middle of 1 to 6, so a new count needs a new centre there too.
    /// </summary>
    public const int FootstepCount = 6;

    /// <summary>
    /// Runs lazily: each pair is made as the caller steps through, and sound is rendered only when
    /// Render is invoked. Sounds that share a method, such as the two coins and the two dialog
    /// swooshes, are told apart by the arguments in their lambdas.
    /// </summary>
    public static IEnumerable<(string Name, Func<float[]> Render)> All()
    {
        yield return ("Button_Click", ButtonClick);
        yield return ("Button_UnClickable", ButtonUnClickable);
        yield return ("Dialog_Open", () => DialogSwoosh(rising: true));
        yield return ("Dialog_Close", () => DialogSwoosh(rising: false));
        yield return ("Diamond_Collect", DiamondCollect);
        yield return ("Coin_Collect", () => Coin(83, 88, 0.9));
        yield return ("Game_Win", GameWin);
        yield return ("Game_Win_Get_Item", GameWinGetItem);
        yield return ("Game_Lose", GameLose);
        yield return ("Chest_Appear", ChestAppear);
        yield return ("Chest_Knock", ChestKnock);
        yield return ("Chest_Open", ChestOpen);
        yield return ("Chest_Card_Fly", CardFly);
        yield return ("Monster_Attack_Arrow", ArrowShot);
        yield return ("Monster_Attack_Arrow_Hit", ArrowHit);
        yield return ("Monster_Drop_Coin", DropCoin);
        yield return ("Monster_DogBarking", DogBark);
        yield return ("Common_Bomb", Bomb);
        yield return ("Common_Smoke_Shell", SmokeShell);
        yield return ("Common_Smoke_Bomb", SmokeBomb);
        yield return ("Common_Transfer", Transfer);
        yield return ("Common_IceThaw", IceThaw);
        yield return ("Common_IceExplode", IceExplode);
        yield return ("Common_Task_Complete", TaskComplete);
        yield return ("Player_Add_Hp", AddHp);
        yield return ("Player_After_Collect", AfterCollect);
        yield return ("Player_Attack_Knife", Knife);
        yield return ("Player_Collect_Coin", () => Coin(88, 95, 0.7));
        yield return ("Player_Click_Ground", ClickGround);
        yield return ("Player_Collect_Object", CollectObject);
        yield return ("Player_Special_Power", SpecialPower);
        yield return ("Trap_Bell", TrapBell);
        yield return ("Trap_Spring", TrapSpring);
        yield return ("Trap_Snare", TrapSnare);
        yield return ("Gate_Open", GateOpen);
        // Taken once before the loop, since each call to FootstepNames builds a new array.
        var names = FootstepNames();
        for (var n = 1; n <= FootstepCount; n++)
        {
            // The lambda needs its own copy, because a for loop has a single n shared by all its
            // lambdas. Without the copy, renders called after the loop had ended would all see n
            // as 7.
            var step = n;
            yield return (names[n - 1], () => Footstep(step));
        }
    }

    /// <summary>
    /// How loud each kind of sound is against the others. A kill plays the knife, the coin drop, the coins
    /// reaching the hero, the last coin's chime and footsteps over the music at once: those sit low, so that
    /// moment stays under full scale; the rarer big moments stand above them.
    /// </summary>
    private static readonly (Level Level, string[] Names)[] Levels =
    {
        (new Level(-24, -12), FootstepNames()),
        (new Level(-20, -10), new[] { "Player_Collect_Coin", "Coin_Collect", "Monster_Drop_Coin", "Player_After_Collect", "Player_Collect_Object", "Diamond_Collect" }),
        (new Level(-17, -6), new[] { "Button_Click", "Button_UnClickable", "Dialog_Open", "Dialog_Close", "Player_Click_Ground", "Player_Attack_Knife" }),
        (new Level(-12, -5), new[] { "Common_Bomb", "Game_Win", "Game_Lose", "Player_Special_Power", "Chest_Open", "Common_IceExplode" }),
    };

    /// <summary>Every other sound.</summary>
    private static readonly Level Ordinary = new(-14, -5);

    /// <summary>The level a sound is finished at.</summary>
    public static Level LevelOf(string name)
    {
        // Rows are tried from the top, so a name listed in two rows takes the level of the earlier
        // one. The comparison is exact, including case.
        foreach (var (level, names) in Levels)
        {
            if (names.Contains(name))
                return level;
        }
        // A name found in no row ends here without an error, so Chest_Knock gets the ordinary
        // level on purpose, and a misspelt name would get it too.
        return Ordinary;
    }

    /// <summary>
    /// Gives Player_Footstep01 to Player_Footstep06. The level table and All both take the names
    /// from here, which keeps them in step. The zero is a fixed character and not padding, so a
    /// tenth step would be named 010.
    /// </summary>
    private static string[] FootstepNames() => Enumerable.Range(1, FootstepCount).Select(n => $"Player_Footstep0{n}").ToArray();

    /// <summary>
    /// Returns an envelope with its three settings fixed, ready to pass to Tone, Fm or Noise;
    /// length is normally the same as that of the layer it shapes. This method hides the Pluck of
    /// Signal inside the class, so calls to that one must be written Signal.Pluck.
    /// </summary>
    private static Func<double, double> Pluck(double length, double decay, double attack = 0.002)
        => t => Env(t, length, attack, decay);

    private static float[] ButtonClick()
    {
        var b = Buffer(0.18);
        // The fixed seed makes the noise repeat, so rendering again gives the same click. The
        // other renders with noise do likewise, each with a seed of its own choosing.
        var rng = new Random(11);
        Tone(b, 0, 0.12, 1320, 1180, Soft, Pluck(0.12, 0.03), 0.6);
        Tone(b, 0, 0.1, 660, 640, Sine, Pluck(0.1, 0.025), 0.35);
        Noise(b, 0, 0.015, 6000, 3000, FilterMode.BandPass, 1.5, Pluck(0.015, 0.004), 0.5, rng);
        Reverb(b, 0.15);
        return b;
    }

    /// <summary>
    /// Two falling notes, the second starting at 0.1 s, just before the first ends at 0.11 s. It
    /// ends at 0.26 s, and the array cannot grow, so the reverb has only the last 0.04 s to ring on
    /// alone.
    /// </summary>
    private static float[] ButtonUnClickable()
    {
        var b = Buffer(0.3);
        Tone(b, 0, 0.11, 262, 240, Hollow, Pluck(0.11, 0.05), 0.6);
        Tone(b, 0.1, 0.16, 233, 196, Hollow, Pluck(0.16, 0.06), 0.6);
        LowPass(b, 1800);
        Reverb(b, 0.12);
        return b;
    }

    /// <summary>
    /// One recipe serves both directions: rising picks the seed, the direction of the noise sweep,
    /// the order of the two notes and their gain. Closing is the quieter one, at 0.32 against 0.45.
    /// </summary>
    private static float[] DialogSwoosh(bool rising)
    {
        var b = Buffer(0.5);
        var rng = new Random(rising ? 21 : 22);
        var (from, to) = rising ? (500.0, 4000.0) : (3500.0, 450.0);
        Noise(b, 0, 0.22, from, to, FilterMode.BandPass, 2, t => Hold(t, 0.22, 0.1, 0.12), 0.35, rng);
        int[] notes = rising ? new[] { 76, 83 } : new[] { 83, 76 };
        var gain = rising ? 0.45 : 0.32;
        Fm(b, 0.06, 0.4, Hz(notes[0]), 3.5, 1.2, 0.08, Pluck(0.4, 0.12), gain);
        Fm(b, 0.13, 0.36, Hz(notes[1]), 3.5, 1.2, 0.08, Pluck(0.36, 0.12), gain);
        Reverb(b, 0.3);
        return b;
    }

    /// <summary>
    /// The five notes start 0.045 s apart and overlap heavily. The last begins at 0.18 s and ends
    /// at 0.78 s, which leaves 0.12 s of the buffer for reverb alone; a longer run needs a longer
    /// buffer.
    /// </summary>
    private static float[] DiamondCollect()
    {
        var b = Buffer(0.9);
        int[] notes = { 84, 88, 91, 96, 100 };
        for (var i = 0; i < notes.Length; i++)
            Tone(b, i * 0.045, 0.6, Hz(notes[i]), Hz(notes[i]), Glass, Pluck(0.6, 0.18), 0.32, brightDecay: 4);
        Noise(b, 0, 0.5, 9000, 6000, FilterMode.HighPass, 0.7, t => Env(t, 0.5, 0.05, 0.12), 0.06, new Random(31));
        Reverb(b, 0.4, 0.85);
        return b;
    }

    /// <summary>
    /// The first note stops at 0.07 s, exactly where the second and its bell layer begin. The gain
    /// multiplies all three layers, so their balance stays the same whatever the caller passes.
    /// </summary>
    private static float[] Coin(int first, int second, double gain)
    {
        var b = Buffer(0.5);
        Tone(b, 0, 0.07, Hz(first), Hz(first), Hollow, t => Hold(t, 0.07, 0.002, 0.01), 0.35 * gain);
        Tone(b, 0.07, 0.38, Hz(second), Hz(second), Hollow, Pluck(0.38, 0.13), 0.35 * gain, brightDecay: 3);
        Tone(b, 0.07, 0.38, Hz(second + 12), Hz(second + 12), Bell, Pluck(0.38, 0.08), 0.12 * gain);
        Reverb(b, 0.2);
        return b;
    }

    /// <summary>
    /// Everything is timed to the fourth note of the run, which falls at 3 × 0.13 = 0.39 s. The
    /// chord, the thump and the long noise start at that moment, so a change to the 0.13 spacing
    /// must be carried over to each 0.39.
    /// </summary>
    private static float[] GameWin()
    {
        var b = Buffer(2.4);
        var rng = new Random(41);
        int[] run = { 60, 64, 67, 72 };
        for (var i = 0; i < run.Length; i++)
        {
            // The last note is held for 1.5 s. The others last 0.16 s, a little over the 0.13 s
            // spacing, so each runs 0.03 s into the next and leaves no gap.
            var len = i == run.Length - 1 ? 1.5 : 0.16;
            Tone(b, i * 0.13, len, Hz(run[i]), Hz(run[i]), Brass, t => Env(t, len, 0.02, i == run.Length - 1 ? 0.9 : 0.2), 0.3, vibrato: i == run.Length - 1 ? 0.004 : 0);
        }
        foreach (var n in new[] { 64, 67, 76 })
            Tone(b, 0.39, 1.5, Hz(n), Hz(n), Reed, t => Env(t, 1.5, 0.05, 0.9), 0.14, vibrato: 0.003);
        // Six bursts at half the note spacing, from 0 to 0.325 s, all before the big hit at 0.39
        // s. Their gain climbs from 0.16 to 0.26 to lead into it.
        for (var i = 0; i < 6; i++)
            Noise(b, i * 0.065, 0.08, 2500, 1500, FilterMode.BandPass, 1, Pluck(0.08, 0.03), 0.16 + i * 0.02, rng);
        Thump(b, 0.39, 0.6, 140, 50, 0.05, 0.25, 0.6);
        Noise(b, 0.39, 1.2, 8000, 5000, FilterMode.HighPass, 0.7, t => Env(t, 1.2, 0.005, 0.35), 0.15, rng);
        Reverb(b, 0.35, 0.85);
        return b;
    }

    /// <summary>
    /// The run's last note starts at 0.24 s, and the bell follows one 0.06 s step later, at 0.3 s,
    /// as if it were a sixth note. The bell ends at 1.15 s, just inside the buffer.
    /// </summary>
    private static float[] GameWinGetItem()
    {
        var b = Buffer(1.2);
        int[] notes = { 72, 76, 79, 84, 88 };
        for (var i = 0; i < notes.Length; i++)
            Fm(b, i * 0.06, 0.8, Hz(notes[i]), 1, 1.5, 0.15, Pluck(0.8, 0.25), 0.3);
        Tone(b, 0.3, 0.85, Hz(96), Hz(96), Bell, Pluck(0.85, 0.3), 0.2);
        Reverb(b, 0.35, 0.85);
        return b;
    }

    private static float[] GameLose()
    {
        var b = Buffer(2.2);
        int[] notes = { 67, 66, 65 };
        for (var i = 0; i < notes.Length; i++)
            Tone(b, i * 0.38, 0.4, Hz(notes[i]), Hz(notes[i]), Brass, t => Env(t, 0.4, 0.03, 0.4), 0.3);
        // Starts at 3 × 0.38 = 1.14 s, where a fourth note of the loop would fall, and slides down
        // from note 64 to 62 instead of holding its pitch.
        Tone(b, 1.14, 0.95, Hz(64), Hz(62), Brass, t => Env(t, 0.95, 0.03, 0.7), 0.3, vibrato: 0.012);
        LowPass(b, 2200);
        Reverb(b, 0.3);
        return b;
    }

    private static float[] ChestAppear()
    {
        var b = Buffer(1.3);
        var rng = new Random(51);
        Noise(b, 0, 0.9, 800, 7000, FilterMode.BandPass, 3, t => Hold(t, 0.9, 0.5, 0.4), 0.22, rng);
        for (var i = 0; i < 10; i++)
        {
            // Stepping by 5 and wrapping at 17 scatters the notes without a random source: 79, 84,
            // 89, 94, 82, 87, 92, 80, 85, 90. As 5 and 17 share no factor, no note would repeat
            // within the first 17, and all stay between 79 and 95.
            var n = 79 + (i * 5) % 17;
            Tone(b, 0.1 + i * 0.07, 0.5, Hz(n), Hz(n), Glass, Pluck(0.5, 0.12), 0.14, brightDecay: 4);
        }
        Thump(b, 0.78, 0.4, 110, 55, 0.04, 0.15, 0.5);
        Reverb(b, 0.4, 0.85);
        return b;
    }

    private static float[] ChestKnock()
    {
        var b = Buffer(0.45);
        // Both knocks draw on this one generator, so their noise differs although their settings
        // are the same. Creating it inside the loop would make the two knocks identical.
        var rng = new Random(61);
        foreach (var at in new[] { 0.0, 0.15 })
        {
            Thump(b, at, 0.16, 320, 170, 0.01, 0.04, 0.7);
            Tone(b, at, 0.1, 540, 520, Sine, Pluck(0.1, 0.02), 0.25);
            Noise(b, at, 0.03, 3000, 1500, FilterMode.BandPass, 1.2, Pluck(0.03, 0.008), 0.4, rng);
        }
        LowPass(b, 3000);
        Reverb(b, 0.15);
        return b;
    }

    private static float[] ChestOpen()
    {
        var b = Buffer(1.4);
        var rng = new Random(71);
        // The sine makes the volume swing between 0.2 and 1 about 14 times a second (90 / 2π),
        // which turns a steady tone into a creak. It stops at 0.45 s, when the thump lands.
        Tone(b, 0, 0.45, 90, 140, Brass, t => Hold(t, 0.45, 0.05, 0.1) * (0.6 + 0.4 * Math.Sin(t * 90)), 0.18);
        Noise(b, 0, 0.45, 900, 1500, FilterMode.BandPass, 4, t => Hold(t, 0.45, 0.05, 0.1), 0.15, rng);
        Thump(b, 0.45, 0.3, 150, 60, 0.03, 0.1, 0.55);
        int[] notes = { 79, 83, 86, 91, 95 };
        for (var i = 0; i < notes.Length; i++)
            Fm(b, 0.5 + i * 0.05, 0.8, Hz(notes[i]), 3.5, 1.1, 0.1, Pluck(0.8, 0.2), 0.22);
        Reverb(b, 0.35, 0.85);
        return b;
    }

    /// <summary>
    /// The bell starts at 0.2 s, while the noise is already in its closing fade, so the two overlap
    /// until 0.3 s.
    /// </summary>
    private static float[] CardFly()
    {
        var b = Buffer(0.4);
        var rng = new Random(81);
        Noise(b, 0, 0.3, 700, 5000, FilterMode.BandPass, 2.5, t => Hold(t, 0.3, 0.12, 0.16), 0.5, rng);
        Tone(b, 0.2, 0.18, Hz(88), Hz(88), Bell, Pluck(0.18, 0.05), 0.15);
        Reverb(b, 0.2);
        return b;
    }

    private static float[] ArrowShot()
    {
        var b = Buffer(0.5);
        var rng = new Random(91);
        // Signal is named here because the plain name Pluck means the envelope helper of this
        // class. This one writes straight into the buffer and draws from rng, so it must stay
        // ahead of the noise for the result to stay the same.
        Signal.Pluck(b, 0, 0.35, 98, 0.7, 0.985, rng, 0.8);
        Noise(b, 0.02, 0.25, 4000, 1200, FilterMode.BandPass, 2, t => Hold(t, 0.25, 0.03, 0.2), 0.3, rng);
        LowPass(b, 4000);
        Reverb(b, 0.15);
        return b;
    }

    // A hand bell struck twice: bright partials ringing out.
    private static float[] TrapBell()
    {
        var b = Buffer(1.2);
        Tone(b, 0, 1.1, Hz(88), Hz(88), Bell, Pluck(1.1, 0.35), 0.55);
        // The second strike repeats the same note more quietly and a little shorter, so that both
        // end at about 1.1 s.
        Tone(b, 0.16, 0.95, Hz(88), Hz(88), Bell, Pluck(0.95, 0.3), 0.4);
        Reverb(b, 0.3);
        return b;
    }

    // A coil let go: a low thud and a wobbling rise.
    private static float[] TrapSpring()
    {
        var b = Buffer(0.5);
        Thump(b, 0, 0.12, 180, 90, 0.01, 0.05, 0.6);
        // The strong vibrato of 0.12 gives the wobble; elsewhere in this class the value is 0.03
        // or less. The pitch climbs to three times its start, from 220 to 660.
        Tone(b, 0.01, 0.4, 220, 660, Soft, Pluck(0.4, 0.18), 0.4, vibrato: 0.12);
        return b;
    }

    // Iron jaws snapping shut.
    private static float[] TrapSnare()
    {
        var b = Buffer(0.35);
        var rng = new Random(211);
        Noise(b, 0, 0.06, 5000, 2000, FilterMode.BandPass, 1.4, Pluck(0.06, 0.015), 0.6, rng);
        Tone(b, 0, 0.3, 1320, 1250, Glass, Pluck(0.3, 0.08), 0.3);
        Thump(b, 0.005, 0.12, 300, 120, 0.01, 0.04, 0.5);
        return b;
    }

    // Bars sliding away and a bright chord as the way out lights.
    private static float[] GateOpen()
    {
        var b = Buffer(1.1);
        var rng = new Random(223);
        Noise(b, 0, 0.35, 900, 300, FilterMode.LowPass, 0.8, t => Hold(t, 0.35, 0.03, 0.2), 0.25, rng);
        // The chord's first note enters at 0.25 s, before the sliding noise ends at 0.35 s, so the
        // two parts join without a pause.
        int[] notes = { 72, 76, 79, 84 };
        for (var i = 0; i < notes.Length; i++)
            Tone(b, 0.25 + i * 0.06, 0.7, Hz(notes[i]), Hz(notes[i]), Glass, Pluck(0.7, 0.25), 0.16);
        Reverb(b, 0.35);
        return b;
    }

    private static float[] ArrowHit()
    {
        var b = Buffer(0.45);
        var rng = new Random(101);
        Thump(b, 0, 0.25, 240, 90, 0.015, 0.06, 0.8);
        Noise(b, 0, 0.05, 3500, 1200, FilterMode.BandPass, 1, Pluck(0.05, 0.012), 0.5, rng);
        // The string starts 5 ms after the thump and the noise click, so the impact is heard
        // first. It uses the same rng after the noise, so their order affects the sound.
        Signal.Pluck(b, 0.005, 0.35, 196, 0.25, 0.97, rng, 0.6);
        Reverb(b, 0.15);
        return b;
    }

    private static float[] DropCoin()
    {
        var b = Buffer(0.8);
        // The gaps shrink from 0.16 to 0.11, 0.07 and 0.05 s, as they do for a coin bouncing to
        // rest.
        double[] hits = { 0, 0.16, 0.27, 0.34, 0.39 };
        for (var i = 0; i < hits.Length; i++)
        {
            // Each bounce has 0.7 of the gain of the one before: 0.4, 0.28, 0.196, 0.137, 0.096.
            var gain = 0.4 * Math.Pow(0.7, i);
            Tone(b, hits[i], 0.3, 2350, 2350, Glass, Pluck(0.3, 0.06), gain, brightDecay: 6);
        }
        Reverb(b, 0.2);
        return b;
    }

    private static float[] DogBark()
    {
        var b = Buffer(0.75);
        var rng = new Random(111);
        // The second bark is 7% lower, gliding from about 391 to 242 instead of 420 to 260. Only
        // the tone follows pitch; the noise band is the same for both.
        foreach (var (at, pitch) in new[] { (0.0, 1.0), (0.3, 0.93) })
        {
            var len = 0.17;
            Tone(b, at, len, 420 * pitch, 260 * pitch, Brass, t => Env(t, len, 0.008, 0.07), 0.45, vibrato: 0.02);
            Noise(b, at, len, 1600, 700, FilterMode.BandPass, 3, t => Env(t, len, 0.005, 0.05), 0.35, rng);
        }
        LowPass(b, 2600);
        Reverb(b, 0.12);
        return b;
    }

    private static float[] Bomb()
    {
        var b = Buffer(2.0);
        var rng = new Random(121);
        Thump(b, 0, 1.2, 95, 32, 0.12, 0.45, 0.9);
        Noise(b, 0, 1.6, 3500, 150, FilterMode.LowPass, 0.8, t => Env(t, 1.6, 0.004, 0.45), 0.8, rng);
        Noise(b, 0, 0.08, 6000, 2000, FilterMode.BandPass, 0.8, Pluck(0.08, 0.02), 0.5, rng);
        // Debris: eight short bursts at random times from 0.15 s to just under 0.95 s. The times
        // come from the generator that also feeds the noise, so adding or moving a noise layer
        // above shifts them all.
        for (var i = 0; i < 8; i++)
            Noise(b, 0.15 + rng.NextDouble() * 0.8, 0.05, 2500, 1000, FilterMode.BandPass, 2, Pluck(0.05, 0.015), 0.1, rng);
        Reverb(b, 0.3, 0.88);
        return b;
    }

    /// <summary>
    /// The short relative of SmokeBomb: a higher, quicker thump and a hiss that is over by 0.45 s.
    /// </summary>
    private static float[] SmokeShell()
    {
        var b = Buffer(0.6);
        var rng = new Random(131);
        Thump(b, 0, 0.15, 260, 110, 0.02, 0.05, 0.6);
        Noise(b, 0, 0.45, 2500, 800, FilterMode.BandPass, 1.2, t => Env(t, 0.45, 0.01, 0.15), 0.5, rng);
        Reverb(b, 0.2);
        return b;
    }

    private static float[] SmokeBomb()
    {
        var b = Buffer(1.5);
        var rng = new Random(141);
        Thump(b, 0, 0.3, 130, 60, 0.04, 0.1, 0.5);
        Noise(b, 0, 1.3, 2200, 500, FilterMode.LowPass, 0.7, t => Env(t, 1.3, 0.08, 0.45), 0.6, rng);
        // The high hiss comes in 0.05 s late with a slower attack than the low layer, 0.15 against
        // 0.08 s, so the cloud seems to open up after the thud.
        Noise(b, 0.05, 1.2, 7000, 4000, FilterMode.HighPass, 0.7, t => Env(t, 1.2, 0.15, 0.35), 0.12, rng);
        Reverb(b, 0.3);
        return b;
    }

    private static float[] Transfer()
    {
        var b = Buffer(1.0);
        Tone(b, 0, 0.6, 300, 1500, Soft, t => Hold(t, 0.6, 0.05, 0.25), 0.3, vibrato: 0.03);
        // Runs at about one and a half times the first tone, and both rise fivefold (300 to 1500,
        // 451 to 2255), so the interval at the end is the same as at the start. Change one pair of
        // values and the other has to follow.
        Tone(b, 0.02, 0.6, 451, 2255, Sine, t => Hold(t, 0.6, 0.05, 0.25), 0.18, vibrato: 0.03);
        int[] notes = { 84, 91, 96 };
        for (var i = 0; i < notes.Length; i++)
            Tone(b, 0.45 + i * 0.05, 0.45, Hz(notes[i]), Hz(notes[i]), Glass, Pluck(0.45, 0.12), 0.15);
        Reverb(b, 0.4, 0.85);
        return b;
    }

    private static float[] IceThaw()
    {
        var b = Buffer(1.1);
        var rng = new Random(151);
        Noise(b, 0, 0.9, 1200, 600, FilterMode.LowPass, 0.7, t => Hold(t, 0.9, 0.2, 0.5), 0.12, rng);
        double[] drops = { 0.05, 0.22, 0.36, 0.55, 0.7 };
        for (var i = 0; i < drops.Length; i++)
        {
            // Each drop gets a random start pitch from 900 to just under 1600 and glides up to 1.8
            // times it, for example from 1000 to 1800.
            var f = 900 + rng.NextDouble() * 700;
            Tone(b, drops[i], 0.12, f, f * 1.8, Sine, Pluck(0.12, 0.035), 0.35);
        }
        Reverb(b, 0.3);
        return b;
    }

    private static float[] IceExplode()
    {
        var b = Buffer(1.2);
        var rng = new Random(161);
        Noise(b, 0, 0.15, 7000, 2500, FilterMode.HighPass, 0.8, Pluck(0.15, 0.04), 0.5, rng);
        Thump(b, 0, 0.3, 180, 70, 0.03, 0.1, 0.5);
        for (var i = 0; i < 18; i++)
        {
            // Each shard takes three random values in a fixed order: pitch, start time, then
            // decay, as arguments are evaluated from left to right. Pitch lies from 1800 to 5300,
            // start within the first 0.35 s and decay from 0.05 to 0.1. Reordering them changes
            // the sound even with the same seed.
            var f = 1800 + rng.NextDouble() * 3500;
            Tone(b, rng.NextDouble() * 0.35, 0.35, f, f, Glass, Pluck(0.35, 0.05 + rng.NextDouble() * 0.05), 0.08, brightDecay: 8);
        }
        Reverb(b, 0.35, 0.85);
        return b;
    }

    private static float[] TaskComplete()
    {
        var b = Buffer(1.4);
        int[] notes = { 79, 84, 88 };
        for (var i = 0; i < notes.Length; i++)
            Fm(b, i * 0.11, 1.0, Hz(notes[i]), 1, 1.3, 0.2, Pluck(1.0, 0.35), 0.3);
        // The soft chord enters at 0.22 s, together with the third note of the run (2 × 0.11), and
        // holds up the ending.
        foreach (var n in new[] { 60, 67, 72 })
            Tone(b, 0.22, 1.1, Hz(n), Hz(n), Soft, t => Env(t, 1.1, 0.1, 0.5), 0.1);
        Reverb(b, 0.35, 0.85);
        return b;
    }

    private static float[] AddHp()
    {
        var b = Buffer(1.1);
        int[] notes = { 72, 76, 79, 84 };
        // The notes start 0.07 s apart but last 0.7 s, so all four sound together from 0.21 s and
        // the run settles into a chord.
        for (var i = 0; i < notes.Length; i++)
            Tone(b, i * 0.07, 0.7, Hz(notes[i]), Hz(notes[i]), Soft, t => Env(t, 0.7, 0.02, 0.25), 0.25, vibrato: 0.004);
        Noise(b, 0.1, 0.7, 6000, 9000, FilterMode.HighPass, 0.7, t => Hold(t, 0.7, 0.2, 0.4), 0.05, new Random(171));
        Reverb(b, 0.4, 0.85);
        return b;
    }

    private static float[] AfterCollect()
    {
        var b = Buffer(0.35);
        // The attack is given as 0.01 in place of the default 0.002, which makes the start of this
        // rising blip softer.
        Tone(b, 0, 0.2, 500, 1100, Soft, Pluck(0.2, 0.08, 0.01), 0.5);
        Reverb(b, 0.25);
        return b;
    }

    private static float[] Knife()
    {
        var b = Buffer(0.4);
        var rng = new Random(181);
        Noise(b, 0, 0.16, 2500, 8000, FilterMode.HighPass, 1.2, t => Hold(t, 0.16, 0.05, 0.1), 0.6, rng);
        // The metallic ring starts at 0.1 s, under the end of the swish, which lasts until 0.16 s.
        Tone(b, 0.1, 0.25, 3150, 3100, Glass, Pluck(0.25, 0.05), 0.12, brightDecay: 10);
        Reverb(b, 0.12);
        return b;
    }

    private static float[] ClickGround()
    {
        var b = Buffer(0.25);
        var rng = new Random(191);
        Thump(b, 0, 0.1, 300, 160, 0.01, 0.03, 0.5);
        Tone(b, 0.01, 0.18, Hz(86), Hz(86), Soft, Pluck(0.18, 0.04), 0.22);
        Noise(b, 0, 0.02, 4000, 2000, FilterMode.BandPass, 1, Pluck(0.02, 0.005), 0.2, rng);
        Reverb(b, 0.15);
        return b;
    }

    private static float[] CollectObject()
    {
        var b = Buffer(0.5);
        var rng = new Random(201);
        Signal.Pluck(b, 0, 0.3, Hz(76), 0.45, 0.995, rng);
        // Shares rng with the first string, so the two do not start from the same random values,
        // and swapping the two calls would change both.
        Signal.Pluck(b, 0.08, 0.35, Hz(83), 0.45, 0.995, rng);
        Reverb(b, 0.25);
        return b;
    }

    private static float[] SpecialPower()
    {
        var b = Buffer(1.5);
        var rng = new Random(211);
        Tone(b, 0, 0.9, 110, 880, Brass, t => Hold(t, 0.9, 0.1, 0.1), 0.22, vibrato: 0.01);
        // A second voice slightly off the first: 111.5 against 110 at the start, 892 against 880
        // at the end. The small difference makes the pair beat, faster as the pitch rises.
        Tone(b, 0, 0.9, 111.5, 892, Brass, t => Hold(t, 0.9, 0.1, 0.1), 0.18, vibrato: 0.012);
        Noise(b, 0, 0.9, 500, 6000, FilterMode.BandPass, 2, t => Hold(t, 0.9, 0.3, 0.1), 0.2, rng);
        // The thump and the chord below both land at 0.88 s, 0.02 s before the sweeps end, so no
        // silence falls between the build-up and the hit.
        Thump(b, 0.88, 0.6, 120, 40, 0.06, 0.25, 0.7);
        foreach (var n in new[] { 69, 76, 81 })
            Tone(b, 0.88, 0.6, Hz(n), Hz(n), Reed, t => Env(t, 0.6, 0.005, 0.3), 0.12);
        Reverb(b, 0.3, 0.85);
        return b;
    }

    /// <summary>A soft step on stone; each of the six differs a little in pitch, weight and grit.</summary>
    private static float[] Footstep(int index)
    {
        var b = Buffer(0.22);
        // The index goes into the seed, 301 to 306, so each step has its own noise yet comes out
        // the same on every render.
        var rng = new Random(300 + index);
        // Runs evenly from 0.9 at index 1 to 1.1 at index 6, so the thump starts at 135 for the
        // first step and 165 for the last.
        var pitch = 1 + (index - 3.5) * 0.04;
        Thump(b, 0, 0.12, 150 * pitch, 70 * pitch, 0.015, 0.035, 0.45);
        Noise(b, 0.005, 0.08, 1600 * pitch, 500, FilterMode.LowPass, 0.9, Pluck(0.08, 0.02), 0.5, rng);
        // The grit grows with the index, from a gain of 0.09 at step 1 to 0.14 at step 6.
        Noise(b, 0.01, 0.05, 3500 * pitch, 2500, FilterMode.BandPass, 1.5, Pluck(0.05, 0.01), 0.08 + index * 0.01, rng);
        Reverb(b, 0.1, 0.6);
        return b;
    }
}
