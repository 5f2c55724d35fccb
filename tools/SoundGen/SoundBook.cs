namespace SoundGen;

/// <summary>Every effect the game plays by name, composed from the voices.</summary>
internal static class SoundBook
{
    /// <summary>Scale steps of the merge sounds: the n-th merge of a move plays step n, the seventh the top step.</summary>
    private static readonly int[] mergeSteps = [72, 74, 76, 79, 81, 84, 86]; // C5 D5 E5 G5 A5 C6 D6

    public static IEnumerable<SoundEffect> All()
    {
        for (int n = 0; n <= 6; n++)
        {
            int step = n == 0 ? 6 : n - 1; // "sound_merge_0" is the seventh merge of a move
            int midi = mergeSteps[step];
            yield return new("sound_merge_" + n, t => Merge(t, midi), 0.22f, 0.7f, 0.72f);
        }
        yield return new("move", Move, 0.12f, 0.3f, 0.55f);
        yield return new("add_block", AddBlock, 0.15f, 0.35f, 0.6f);
        yield return new("cant_add_block", CantAdd, 0.1f, 0.3f, 0.6f);
        yield return new("prop_click", t => Click(t, 1450f, 0.09f), 0.1f, 0.25f, 0.55f);
        yield return new("ui_ButtonDefault", t => Click(t, 1150f, 0.07f), 0.08f, 0.2f, 0.5f);
        yield return new("ppk_click", PpkClick, 0.12f, 0.3f, 0.55f);
        yield return new("prop_decrease", PropDecrease, 0.2f, 0.5f, 0.65f);
        yield return new("prop_increase", PropIncrease, 0.2f, 0.5f, 0.65f);
        yield return new("prop_hammer", PropHammer, 0.1f, 0.35f, 0.8f);
        yield return new("add_coin", AddCoin, 0.15f, 0.4f, 0.55f);
        yield return new("game_over", GameOver, 0.28f, 1.2f, 0.7f);
        yield return new("readygo", ReadyGo, 0.2f, 0.8f, 0.7f);
        yield return new("tutorial_popup", TutorialPopup, 0.2f, 0.6f, 0.6f);
        yield return new("reward_panel", RewardPanel, 0.25f, 1.0f, 0.7f);
        yield return new("music_good_5", t => Praise(t, 1), 0.25f, 1.0f, 0.72f);
        yield return new("music_great_10", t => Praise(t, 2), 0.25f, 1.0f, 0.74f);
        yield return new("music_Excellent_15", t => Praise(t, 3), 0.25f, 1.2f, 0.76f);
        yield return new("music_Amazing_20", t => Praise(t, 4), 0.28f, 1.4f, 0.78f);
    }

    /// <summary>A bright two-note "pop-ding": the note, then its octave a moment later, over a soft bubble.</summary>
    private static void Merge(Track t, int midi)
    {
        float hz = Note.Hz(midi);
        t.Add(new Tone
        {
            Frequency = hz * 0.5f,
            Level = 0.35f,
            Attack = 0.002f,
            Decay = 0.05f,
            Duration = 0.12f,
            GlideSemitones = -7f,
            GlideTime = 0.06f,
            Partials = [new(1f, 1f), new(2f, 0.3f)],
        }, 0f);
        t.Add(Voices.Bell(hz, 0.55f, 0.28f, 0.8f), 0.012f);
        t.Add(Voices.Bell(hz * 2f, 0.3f, 0.22f, 0.6f), 0.07f);
        t.Add(Voices.Bell(hz * 1.5f, 0.12f, 0.2f, 0.5f), 0.07f);
        t.AddNoise(0.0f, 0.08f, 0.12f, 6000f, 9000f, 0.002f, 0.02f, 2f, midi);
    }

    /// <summary>A soft swish: band-passed noise sweeping upwards, with a faint low tap.</summary>
    private static void Move(Track t)
    {
        t.AddNoise(0f, 0.2f, 0.9f, 500f, 2600f, 0.05f, 0.07f, 1.4f, 11);
        t.Add(Voices.Marimba(Note.Hz(62), 0.18f, 0.05f, 0.15f), 0.01f);
    }

    /// <summary>A round "bloop" that rises.</summary>
    private static void AddBlock(Track t)
    {
        t.Add(new Tone
        {
            Frequency = Note.Hz(79),
            Level = 0.6f,
            Attack = 0.003f,
            Decay = 0.07f,
            Duration = 0.2f,
            GlideSemitones = -9f,
            GlideTime = 0.06f,
            Partials = [new(1f, 1f), new(2f, 0.2f, 2f)],
        }, 0f);
        t.Add(Voices.Bell(Note.Hz(91), 0.1f, 0.08f, 0.2f), 0.03f);
    }

    /// <summary>A dull double "bonk", falling, so it reads as "no".</summary>
    private static void CantAdd(Track t)
    {
        t.Add(Voices.Reed(Note.Hz(62), 0.5f, 0.13f, 0.08f), 0f);
        t.Add(Voices.Reed(Note.Hz(57), 0.5f, 0.2f, 0.1f), 0.11f);
        t.AddNoise(0f, 0.05f, 0.25f, 300f, 200f, 0.001f, 0.015f, 1f, 5);
    }

    /// <summary>A woody tick with a tiny pitched body.</summary>
    private static void Click(Track t, float hz, float duration)
    {
        t.AddNoise(0f, 0.03f, 0.6f, 3500f, 2500f, 0.0005f, 0.006f, 1.5f, 7);
        t.Add(new Tone
        {
            Frequency = hz,
            Level = 0.45f,
            Attack = 0.001f,
            Decay = 0.02f,
            Duration = duration,
            Partials = [new(1f, 1f), new(2.3f, 0.2f, 2f)],
        }, 0f);
    }

    /// <summary>A small sparkly "pip-pip".</summary>
    private static void PpkClick(Track t)
    {
        t.Add(Voices.Bell(Note.Hz(88), 0.35f, 0.05f, 0.12f), 0f);
        t.Add(Voices.Bell(Note.Hz(93), 0.3f, 0.07f, 0.18f), 0.05f);
    }

    /// <summary>Two notes gliding down: "down one".</summary>
    private static void PropDecrease(Track t)
    {
        t.Add(Voices.Marimba(Note.Hz(79), 0.5f, 0.12f, 0.3f), 0f);
        t.Add(Voices.Marimba(Note.Hz(74), 0.5f, 0.16f, 0.4f), 0.09f);
        t.AddNoise(0f, 0.25f, 0.25f, 5000f, 1500f, 0.01f, 0.08f, 2f, 13);
    }

    /// <summary>A quick rising arpeggio with a sparkle on top: "up two".</summary>
    private static void PropIncrease(Track t)
    {
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            t.Add(Voices.Marimba(Note.Hz(notes[i]), 0.42f, 0.12f, 0.32f), i * 0.055f);
        }
        t.Add(Voices.Bell(Note.Hz(96), 0.15f, 0.2f, 0.45f), 0.2f);
        t.AddNoise(0.05f, 0.3f, 0.2f, 2000f, 8000f, 0.05f, 0.1f, 2f, 17);
    }

    /// <summary>A thump with a crack and a short metallic ring.</summary>
    private static void PropHammer(Track t)
    {
        t.Add(new Tone
        {
            Frequency = 62f,
            Level = 0.9f,
            Attack = 0.001f,
            Decay = 0.12f,
            Duration = 0.4f,
            GlideSemitones = 14f,
            GlideTime = 0.05f,
            Partials = [new(1f, 1f), new(2f, 0.3f, 2f)],
        }, 0f);
        t.AddNoise(0f, 0.12f, 0.7f, 2200f, 600f, 0.0005f, 0.03f, 0.9f, 19);
        t.Add(new Tone
        {
            Frequency = 820f,
            Level = 0.14f,
            Attack = 0.001f,
            Decay = 0.12f,
            Duration = 0.5f,
            Partials = [new(1f, 1f), new(2.76f, 0.5f, 1.5f), new(5.4f, 0.25f, 2.5f)],
        }, 0.004f);
        // the pieces scattering
        t.AddNoise(0.08f, 0.25f, 0.18f, 4000f, 2500f, 0.02f, 0.06f, 3f, 23);
    }

    /// <summary>The classic coin: a short note jumping up a fourth.</summary>
    private static void AddCoin(Track t)
    {
        t.Add(Voices.Reed(Note.Hz(83), 0.35f, 0.07f, 0.2f), 0f);
        t.Add(Voices.Reed(Note.Hz(88), 0.35f, 0.3f, 0.18f), 0.065f);
        t.Add(Voices.Bell(Note.Hz(100), 0.08f, 0.15f, 0.3f), 0.065f);
    }

    /// <summary>A gentle falling phrase ending on a low minor chord.</summary>
    private static void GameOver(Track t)
    {
        int[] notes = [67, 66, 65, 64];
        for (int i = 0; i < notes.Length; i++)
        {
            t.Add(Voices.Soft(Note.Hz(notes[i]), 0.4f, 0.3f, 0.3f), i * 0.26f);
        }
        foreach (int m in (int[])[48, 55, 60, 63])
        {
            t.Add(Voices.Soft(Note.Hz(m), 0.22f, 1.3f, 0.8f), 1.05f);
        }
    }

    /// <summary>"Ready, ready, go!": two short beeps and a higher bright chord.</summary>
    private static void ReadyGo(Track t)
    {
        t.Add(Voices.Soft(Note.Hz(72), 0.4f, 0.14f, 0.1f), 0f);
        t.Add(Voices.Soft(Note.Hz(72), 0.4f, 0.14f, 0.1f), 0.3f);
        foreach (int m in (int[])[79, 84, 88])
        {
            t.Add(Voices.Bell(Note.Hz(m), 0.3f, 0.35f, 0.8f), 0.6f);
        }
        t.AddNoise(0.6f, 0.4f, 0.25f, 3000f, 9000f, 0.01f, 0.15f, 2f, 29);
    }

    /// <summary>A soft pop and a two-note chime.</summary>
    private static void TutorialPopup(Track t)
    {
        t.AddNoise(0f, 0.12f, 0.4f, 700f, 2500f, 0.03f, 0.04f, 1.5f, 31);
        t.Add(Voices.Bell(Note.Hz(81), 0.35f, 0.25f, 0.5f), 0.06f);
        t.Add(Voices.Bell(Note.Hz(88), 0.3f, 0.3f, 0.6f), 0.14f);
    }

    /// <summary>A shimmering run up to a major chord: a prize is shown.</summary>
    private static void RewardPanel(Track t)
    {
        int[] run = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < run.Length; i++)
        {
            t.Add(Voices.Bell(Note.Hz(run[i]), 0.22f, 0.2f, 0.4f), i * 0.045f);
        }
        foreach (int m in (int[])[72, 76, 79, 84])
        {
            t.Add(Voices.Soft(Note.Hz(m), 0.2f, 0.9f, 0.6f), 0.28f);
        }
        t.AddNoise(0.2f, 0.7f, 0.18f, 5000f, 10000f, 0.1f, 0.3f, 2f, 37);
    }

    /// <summary>
    /// Combo praise jingles, richer with each tier: 1 a three-note rise, 2 four notes and a chord, 3 a longer run
    /// and sparkle, 4 a fanfare ending on a big shimmering chord.
    /// </summary>
    private static void Praise(Track t, int tier)
    {
        int[] root = [0, 72, 74, 76, 77];
        int baseNote = root[tier];
        int[] shape = [0, 4, 7, 12, 16, 19];
        int count = 2 + tier;
        float step = 0.09f - tier * 0.008f;
        for (int i = 0; i < count; i++)
        {
            t.Add(Voices.Marimba(Note.Hz(baseNote + shape[i]), 0.45f, 0.14f, 0.35f), i * step);
            t.Add(Voices.Bell(Note.Hz(baseNote + shape[i] + 12), 0.12f, 0.12f, 0.3f), i * step);
        }
        float chordAt = count * step;
        if (tier >= 2)
        {
            foreach (int m in (int[])[0, 4, 7, 12])
            {
                t.Add(Voices.Soft(Note.Hz(baseNote + m), 0.18f, 0.5f + tier * 0.2f, 0.4f + tier * 0.1f), chordAt);
            }
        }
        t.Add(Voices.Bell(Note.Hz(baseNote + 12 + (tier >= 3 ? 12 : 0)), 0.35f, 0.35f, 0.9f), chordAt);
        if (tier >= 3)
        {
            t.AddNoise(chordAt, 0.6f, 0.2f, 5000f, 11000f, 0.05f, 0.25f, 2f, 41 + tier);
        }
        if (tier >= 4)
        {
            int[] sparkle = [96, 100, 103, 108];
            for (int i = 0; i < sparkle.Length; i++)
            {
                t.Add(Voices.Bell(Note.Hz(sparkle[i]), 0.1f, 0.15f, 0.3f), chordAt + 0.1f + i * 0.06f);
            }
            t.Add(Voices.Bass(Note.Hz(baseNote - 24), 0.35f, 0.9f), chordAt);
        }
    }
}
