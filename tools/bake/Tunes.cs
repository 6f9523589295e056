/*
 * Turns the name of a music clip into finished sound. Render picks the score that goes with the
 * name, has it rendered, and brings the result to one loudness shared by all the tunes. The scores
 * are plain text and numbers held in the switch, so a tune is changed by editing its arguments. A
 * name without a score ends in an exception and not in silence.
 */
namespace Machines.Bake;

/// <summary>
/// The five tunes. A melody is bars of eighth notes between "|": a note with its octave, "-" to hold it, "." for a rest.
/// Each bar has one chord; the second time through, a second instrument takes the melody.
/// </summary>
static class Tunes
{
    /// <summary>
    /// Each tune is levelled to this same value, so changing it moves them all together and keeps
    /// their balance.
    /// </summary>
    const float Loudness = -18;

    // General MIDI programs.
    const int Glockenspiel = 9, Vibraphone = 11, Marimba = 12, Xylophone = 13, Accordion = 21,
        Harmonica = 22, NylonGuitar = 24, SteelGuitar = 25;
    /// <summary>
    /// Programs count from zero here, one less than in lists that start at 1: the tuba, 59th in
    /// such a list, is 58.
    /// </summary>
    const int UprightBass = 32, Pizzicato = 45, Trumpet = 56, Tuba = 58, Horn = 60, Bassoon = 70,
        Clarinet = 71, Piccolo = 72, Flute = 73, Ocarina = 79;

    /// <summary>
    /// The parts of a score keep in step. There are as many chords as bars, and Backing and Drums
    /// have one character for each eighth note of a bar. BGMap has 8 bars, 8 chords and patterns of
    /// 8 characters; BGShipment has 16 bars of six eighths, so its patterns have 6. A "|" at the
    /// end of a line parts that bar from the first one below, which is why the last line has none.
    /// </summary>
    public static Sound Render(string clip) => (clip switch
    {
        "Background" => new Score(126, [Xylophone, Flute], NylonGuitar, UprightBass,
            """
            C5 . E5 G5 . E5 G5 . | A5 . F5 A5 G5 - . . | F5 . D5 F5 . D5 B4 . | C5 D5 E5 . G4 - . . |
            C5 . E5 G5 . E5 G5 . | A5 B5 C6 A5 F5 - . . | G5 . F5 D5 . B4 D5 . | C5 - E5 . C5 . . . |
            A5 . A5 . F5 G5 A5 . | G5 . G5 . E5 F5 G5 . | F5 . D5 . A4 D5 F5 . | G5 F5 E5 D5 G5 - . . |
            A5 . A5 . C6 B5 A5 . | G5 . E5 . C5 E5 G5 . | F5 E5 D5 . G4 A4 B4 D5 | C5 - . G4 C5 . . .
            """, "C F G C C F G C F C Dm G F C G C", Backing: "r.c.f.cc", Drums: "k.hsk.sh"),
        "BGMap" => new Score(100, [Clarinet, Vibraphone], SteelGuitar, UprightBass,
            """
            A4 - - C5 F5 - E5 D5 | D5 - A4 - - - . . | Bb4 - - D5 F5 - D5 Bb4 | C5 - G4 - - - . . |
            A4 - C5 - F5 - G5 A5 | F5 - D5 - Bb4 - D5 - | C5 - E5 - G5 - E5 - | F5 - - - - - . .
            """, "F Dm Bb C F Bb C F", Backing: "r.c.fc.c", Drums: "k.m.r.mm"),
        "BGSorter" => new Score(116, [Marimba, Ocarina], Pizzicato, Bassoon,
            """
            G4 B4 D5 B4 G5 . D5 . | E5 C5 E5 G5 E5 . C5 . | D5 B4 G4 B4 D5 E5 D5 B4 | A4 . F#4 A4 D5 . . . |
            E5 G5 E5 B4 E5 . B4 . | C5 E5 G5 E5 C5 . E5 . | D5 F#5 A5 F#5 D5 C5 B4 A4 | G4 . B4 . G4 . . . |
            C5 - E5 - A5 G5 E5 . | B4 - D5 - G5 E5 D5 . | A4 B4 C5 D5 E5 . F#5 . | G5 . D5 . G4 . . .
            """, "G C G D Em C D G Am G D G", Backing: "rc.cfc.c", Drums: "wmm.Wmmm"),
        "BGExcavators" => new Score(112, [Trumpet, Piccolo], Horn, Tuba,
            """
            Bb4 - . F4 Bb4 . D5 . | C5 - . F4 A4 . C5 . | D5 . D5 C5 Bb4 . D5 . | Eb5 - G5 - Eb5 - . . |
            D5 - . Bb4 F5 . D5 . | Eb5 - . C5 G4 . C5 . | A4 . C5 . F5 Eb5 D5 C5 | Bb4 - F4 . Bb4 . . . |
            G4 . Bb4 . Eb5 - D5 Eb5 | F5 . D5 . Bb4 - . . | C5 D5 Eb5 C5 A4 . F4 . | Bb4 . Bb4 Bb4 Bb4 . . .
            """, "Bb F Bb Eb Bb Cm F Bb Eb Bb F Bb", Backing: "r.c.f.c.", Drums: "k.s.k.ss"),
        "BGShipment" => new Score(108, [Accordion, Harmonica], NylonGuitar, UprightBass,
            """
            D5 - A4 F#4 - A4 | D5 - E5 F#5 - . | G5 - D5 B4 - D5 | F#5 - - A4 - . |
            B4 - D5 F#5 - D5 | E5 - B4 G4 - B4 | A4 B4 C#5 E5 - C#5 | A4 - - - . . |
            D5 - A4 F#4 - A4 | D5 E5 F#5 A5 - . | B5 - G5 D5 - G5 | A5 - F#5 D5 - . |
            G5 F#5 E5 B4 - E5 | C#5 - E5 A4 - C#5 | D5 - F#5 D5 - A4 | D5 - - - . .
            """, "D D G D Bm Em A A D D G D Em A D D", Backing: "rccfcc", Drums: "k.mt.m")
        { Sparkle = Glockenspiel },
        _ => throw new ArgumentException($"The tune '{clip}' has no score."),
    }).Render().Levelled(Loudness);
}
