/*
 * Synthesises the game's sound effects from the generators and filters of Sound. Render picks a
 * recipe by clip name; the recipe mixes tones, noise and the small instruments below it, and ends
 * by setting its loudness, mostly through Once for a single sound or Loop for a two-second one.
 * Randomness comes from fixed seeds, so a clip renders alike on each bake, and no state changes
 * between calls, which lets clips be rendered in parallel.
 */
using static Machines.Bake.Sound;

namespace Machines.Bake;

/// <summary>The recipe of every effect. Loops use pitches and throbs that fit their length a whole number of times.</summary>
static class Effects
{
    // Decibels. Effects are played at about a third of the voice's volume; beds run under everything for minutes.
    const float Front = -15, Motor = -20, Bed = -27;

    /// <summary>Long enough to cut a two-second loop from.</summary>
    const float Stock = 2.1f;

    /// <summary>
    /// Strengths of the first six harmonics. The strong overtones make the buzz of motors and
    /// horns, and give the filters something to cut.
    /// </summary>
    static readonly float[] Reedy = [1, 0.6f, 0.4f, 0.25f, 0.15f, 0.1f];

    /// <summary>
    /// Clip names must match the sound table letter for letter, and an unmatched one throws when
    /// its job runs. Recipes that end in Cut instead of Once keep their silence: "Pikaet zadnii
    /// xod" is a 0.35 s beep padded to 0.8 s, and "Timer" has knocks at 0 and 0.5 in exactly one
    /// second, so it repeats evenly. Longer loops follow the same rule as short ones: "more" throbs
    /// 0.25 and 0.125 times a second, which makes two waves and one wave in its 8 seconds.
    /// </summary>
    public static Sound Render(string clip) => clip switch
    {
        "Button - Click" => Once(Tone(0.12f, t => 520 + 3000 * t).Decaying(0.025f)),
        "knopka" => Once(Knock(420, 0.02f) + Knock(640, 0.02f).After(0.07f) * 0.7f),
        "Monet" => (Struck(0.03f, 1976, 3952) + Struck(0.06f, 2637, 5274).After(0.05f)).Cut(0.2f).Faded(0.002f, 0.05f).Levelled(Motor),
        "StarsSound" => Once(Notes(0.09f, 0.3f, 523, 659, 784, 1047, 1319), Front - 2),
        "Voshebstvo" =>
            Once(Notes(0.055f, 0.22f, 1047, 1175, 1319, 1568, 1760, 2093, 2349, 2637, 3136) + Noise(1).Band(7000, 2).Swelling() * 0.15f),
        "Error" => Once(Tone(0.35f, t => 190 - 60 * t, Reedy).Low(700).Faded(0.02f, 0.1f), Motor),
        "mistake_1" => NotThatOne(392, 330),
        "mistake_2" => NotThatOne(440, 349),
        "mistake_3" => NotThatOne(349, 294),
        "Zvyk zaleta" => Once(Noise(0.32f).Band(t => 500 + 6000 * t, 3).Swelling() + Knock(700, 0.03f).After(0.27f) * 0.5f),
        "Sajenech" => Once(Tone(0.2f, t => 300 + 2200 * t).Swelling() * 0.6f + Notes(0.11f, 0.22f, 784, 988, 1175).After(0.15f)),
        "Poyavlenie spiska" => Once(Noise(0.7f).Band(t => 1800 + 2500 * t, 1.5f).Throbbing(22, 0.7f).Swelling(), Motor),
        "Rabochix na mesto" => Once(Woof(330) + Woof(390).After(0.2f)),
        "Timer" => (Knock(1500, 0.012f) + Knock(1100, 0.012f).After(0.5f)).Cut(1).Levelled(Motor),

        "Ptizu" => Once(Sum(7, n =>
            Tone(0.09f, t => 2700 + 350 * (n % 3) + (n < 4 ? 9000 : -7000) * t).Swelling().After(0.14f * n + (n > 3 ? 0.3f : 0))), Bed + 3),
        "datel" => Once(Sum(12, n => Knock(900, 0.008f).After(0.06f * n) * (1 - 0.05f * n)), Motor),
        "more" => (Noise(8.1f).Low(900).Throbbing(0.25f, 0.8f)
            + Noise(8.1f, 2).Band(3000).Throbbing(0.125f, 0.9f) * 0.2f).Looped(8).Levelled(Bed + 3),
        "Svistok" =>
            Once(Tone(0.55f, t => 1900 + 70 * float.SinPi(60 * t)).Faded(0.04f, 0.12f) + Noise(0.55f).Band(1900, 6).Swelling(), Bed + 2),
        "Sobaka svistit" => Once(Tone(0.28f, t => 1300 + 3400 * t).Swelling()
            + Tone(0.5f, t => 1300 + 1000 * float.SinPi(t / 0.55f)).Swelling().After(0.34f), Motor),

        "Zavod" => (Tone(4.1f, _ => 55, Reedy).Throbbing(1, 0.3f) * 0.3f + Noise(4.1f).Low(400) * 2
            + Sum(4, n => Struck(0.06f, 310, 730).After(n + 0.4f)) * 0.12f).Looped(4).Levelled(Bed - 2),
        "Byldozer" => Loop(Diesel(9, 54)),
        "Byldozer2" => Loop(Diesel(14, 70) + Sum(12, n => Struck(0.02f, 820, 1370).After(n / 6f)) * 0.25f),
        "Gryzovaya machina" => Loop(Diesel(22, 88)),
        "GetCar" => Once((Tone(1.8f, t => 130 - 40 * t, Reedy).Throbbing(24, 0.4f).Low(700) + Noise(1.8f).Low(500)).Swelling()
            + Horn().After(1.5f) + Horn().After(1.72f), Motor),
        "Puncture" => Once(Thud(120, 0.05f) + Noise(1.2f).Band(t => 4200 - 2200 * t, 2).Decaying(0.45f)),
        "Pump" => Once(Noise(0.3f).Band(t => 900 + 4000 * t, 2).Swelling()
            + Tone(0.14f, t => 600 + 2500 * t).Swelling().After(0.14f) * 0.2f),
        "Splash" => Once(Noise(0.6f).Band(1800).Decaying(0.14f)
            + Sum(4, n => Tone(0.07f, t => 500 + 130 * n + 7000 * t).Swelling().After(0.09f * n)) * 0.15f),
        "Pikaet zadnii xod" => Tone(0.35f, _ => 988, 1, 0, 0.1f).Faded(0.02f, 0.04f).Cut(0.8f).Levelled(Bed + 3),
        "Podemnik" => Loop(Whirr(165, 12, 900)),
        "Ekskalatop" => Loop(Whirr(120, 6, 1400)),
        "Zvyk krana" => Loop(Whirr(95, 4, 600) + Sum(8, n => Knock(240, 0.02f).After(n / 4f)) * 0.5f),
        "Kran" => Loop(Whirr(220, 16, 1100) + Sum(24, n => Knock(1500, 0.005f).After(n / 12f)) * 0.4f),
        "svarka" => (Crackle(1.6f, 260).Band(3800) + Tone(1.6f, _ => 100, Reedy) * 0.12f
            + Noise(1.6f).Band(6000) * 0.25f).Looped(1.5f).Levelled(Bed + 3),
        "Tyrbinka" => (Tone(1.6f, t => 880 + 14 * float.SinPi(8 * t), Reedy) * 0.3f
            + Noise(1.6f).Band(3200, 2).Throbbing(40, 0.5f)).Looped(1.5f).Levelled(Bed + 3),
        "Kraska" => Loop(Noise(Stock).Band(5200, 1.2f).Throbbing(3, 0.15f), Bed + 2),
        "Pilit derevo" => (Tone(1.1f, t => 310 + 22 * float.SinPi(2 * t), Reedy).Band(1100)
            + Noise(1.1f).Band(2300, 2).Throbbing(55, 0.8f)).Throbbing(2, 0.3f).Looped(1).Levelled(Motor + 2),

        "Kran2" => Once(Whirr(260, 20, 1200).Cut(0.25f).Swelling() * 0.4f + Struck(0.06f, 430, 1010, 1730).After(0.2f)),
        "Konteiner" => Once(Thud(70, 0.16f) + Struck(0.2f, 148, 237, 391, 610) * 0.7f),
        "Sxvatil detali magnitom" =>
            Once(Tone(0.22f, t => 110 + 500 * t, Reedy).Swelling() * 0.4f + Struck(0.12f, 620, 1490, 2350).After(0.18f)),
        "Vusipaytsa detali" => Clatter(60, 2, 5).Wrapped(2).Levelled(Motor - 2),
        "trash_1" => Once(Thud(110, 0.06f) + Clatter(6, 0.4f, 1)),
        "trash_2" => Once(Thud(130, 0.06f) + Clatter(8, 0.5f, 2)),
        "trash_3" => Once(Thud(95, 0.08f) + Clatter(5, 0.3f, 3)),
        "OpenOldBrokenHood" => Once(Knock(300, 0.03f)
            + Tone(0.8f, t => 280 + 330 * t + 25 * float.SinPi(14 * t), Reedy).Throbbing(38, 0.9f).Band(1100, 2).Swelling().After(0.1f),
            Motor + 2),
        "CloseHood" => Once(Thud(90, 0.08f) + Struck(0.07f, 210, 470, 830) * 0.6f + Knock(900, 0.01f).After(0.06f) * 0.4f),

        "Kolyat derevo" => Once(Crackle(0.3f, 300).Band(1700).Decaying(0.08f) * 2 + Knock(330, 0.05f)
            + Knock(440, 0.04f).After(0.16f) * 0.6f + Knock(380, 0.04f).After(0.27f) * 0.4f),
        "Pokozili brevno" => Once(Knock(210, 0.06f) + Knock(250, 0.04f).After(0.13f) * 0.5f),
        "brevno" => Once(Thud(80, 0.12f) + Knock(170, 0.07f) * 0.7f),
        "Vetki" => Once((Noise(0.8f).Band(3600).Throbbing(9, 0.6f) + Crackle(0.8f, 50).Band(2400, 2)).Swelling(), Motor),
        "oblamivaet vetki" => Once(Sum(4, n =>
            (Crackle(0.12f, 500, n).Band(1500 + 300 * n, 2).Decaying(0.03f) + Knock(600 + 90 * n, 0.01f) * 0.4f).After(0.13f * n))),

        "Soberaet zemly" => Once(Thud(75, 0.08f) * 0.6f + Gravel(1, 700).Swelling()),
        "Vusipaet zemly" => Once(Gravel(1.1f, 1300).Decaying(0.4f, attack: 0.12f)),
        "Zemlya" => Once(Thud(65, 0.1f) + Gravel(0.4f, 900).Decaying(0.1f) * 0.7f),
        "Zemlya2" => Loop(Gravel(Stock, 600).Throbbing(2, 0.3f)),
        _ => throw new ArgumentException($"The effect '{clip}' has no recipe."),
    };

    /// <summary>
    /// Levelling comes last and measures the sound itself, so gains inside a recipe set the balance
    /// between its parts, not the final volume. Trimming keeps 0.02 s before and 0.04 s after the
    /// audible part and fades both ends, so that the clip neither starts late nor clicks.
    /// </summary>
    static Sound Once(Sound sound, float level = Front) => sound.Trimmed().Levelled(level);

    /// <summary>
    /// Needs at least two seconds of sound. What lies beyond them, up to 0.1 s, is cross-faded into
    /// the start to hide the seam, which is what the extra tenth in Stock is for. Hits must be
    /// spaced to fill the two seconds evenly, as 12 hits at n / 6 do.
    /// </summary>
    static Sound Loop(Sound sound, float level = Motor) => sound.Looped(2).Levelled(level);

    /// <summary>
    /// Partials at 2.4 and 3.9 times the pitch are no harmonics, so it sounds like wood rather than
    /// a note. The very short noise is the contact: a knock at 420 has partials at 420, 1008 and
    /// 1638 and noise around 1260.
    /// </summary>
    static Sound Knock(float pitch, float ring) => Struck(ring, pitch, 2.4f * pitch, 3.9f * pitch)
        + Noise(0.05f).Band(3 * pitch).Decaying(0.008f);

    /// <summary>
    /// The pitch starts at double and drops within about a tenth of a second, as 70 does from 140
    /// to 73.5. The tone lasts five times its ring, by when it has died to under one percent.
    /// </summary>
    static Sound Thud(float pitch, float ring) => Tone(5 * ring, t => pitch * (1 + MathF.Exp(-30 * t)), 1, 0.4f).Decaying(ring)
        + Noise(0.2f).Low(500).Decaying(0.04f) * 2;

    /// <summary>
    /// Notes start at a fixed distance but ring on over one another, as After pads the front and
    /// the sum keeps the longest. Five notes 0.09 s apart start between 0 and 0.36 s.
    /// </summary>
    static Sound Notes(float apart, float ring, params float[] pitches) =>
        Sum(pitches.Length, n => Struck(ring, pitches[n], 2 * pitches[n], 4 * pitches[n]).After(apart * n));

    static Sound NotThatOne(float first, float second) => Once(Notes(0.19f, 0.1f, first, second), Motor + 2);

    /// <summary>
    /// The pitch arches up and ends lower than it began: 330 reaches about 445 halfway and falls to
    /// 231. The arch is tied to the length of 0.15 s, so the two change together, and the falling
    /// filter must stay above zero for that whole time.
    /// </summary>
    static Sound Woof(float pitch) => (Tone(0.15f, t => pitch * (1 + 0.5f * float.SinPi(t / 0.15f) - 2 * t), Reedy)
        + Noise(0.15f) * 0.5f).Band(t => 1100 - 3500 * t, 2).Swelling();

    /// <summary>
    /// Two reedy notes a major third apart. At 0.15 s long, the two calls in "GetCar" leave a gap
    /// of 0.07 s between them.
    /// </summary>
    static Sound Horn() => (Tone(0.15f, _ => 415, Reedy) + Tone(0.15f, _ => 523, Reedy)).Low(1500).Faded(0.015f, 0.03f) * 0.3f;

    /// <summary>
    /// The volume swings between 0.2 and 1 as many times a second as there are firings. Firings and
    /// pitch must both come out whole over two seconds: 9 and 54 give 18 throbs and 108 waves.
    /// </summary>
    static Sound Diesel(float firings, float pitch) =>
        (Tone(Stock, _ => pitch, Reedy) * 0.5f + Noise(Stock).Low(750) * 2.5f).Throbbing(firings, 0.8f);

    /// <summary>
    /// Shallower than a diesel, with the volume moving between 0.75 and 1, so it hums steadily
    /// instead of chugging.
    /// </summary>
    static Sound Whirr(float pitch, float throb, float hiss) =>
        (Tone(Stock, _ => pitch, Reedy) * 0.35f + Noise(Stock).Band(hiss, 3) * 0.8f).Throbbing(throb, 0.25f);

    /// <summary>
    /// A rumble below half the pitch carries the weight, and 220 random clicks a second around the
    /// pitch are the stones.
    /// </summary>
    static Sound Gravel(float seconds, float pitch) => Noise(seconds).Low(pitch / 2) * 2 + Crackle(seconds, 220).Band(pitch);

    /// <summary>
    /// Pieces get equal slots of time and fall at a random moment within their own, so they sound
    /// irregular without bunching up: 60 pieces in 2 seconds have slots of 1/30 s. The last one may
    /// ring past the end, which "Vusipaytsa detali" wraps over its start.
    /// </summary>
    static Sound Clatter(int pieces, float seconds, int seed)
    {
        var random = new Random(seed);
        return Sum(pieces, n =>
        {
            // Pitch, moment and force are drawn in this order from one generator, so reordering
            // the draws changes the clip even with the same seed.
            var pitch = 700 + 1800 * random.NextSingle();
            return Struck(0.035f, pitch, 2.3f * pitch).After(seconds * (n + random.NextSingle()) / pieces)
                * (0.3f + 0.4f * random.NextSingle());
        });
    }
}
