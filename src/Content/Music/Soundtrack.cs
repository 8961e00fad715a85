/*
 * Writes the game's music as patterns of text and turns each piece into a loop when it is asked
 * for. Tracks maps a name to a recipe; running it makes a score, hands it with its synth to one of
 * the six writing methods, and renders what they put in. Within a piece, each call gives a sound,
 * its place in the mix, a range of bars counted from zero and a pattern that repeats to fill the
 * range. Five of the pieces finish with Fills, which marks where their sections begin.
 */
using LastPost.Forge.Synthesis;
using static LastPost.Content.Music.Drums;
using static LastPost.Content.Music.Instruments;

namespace LastPost.Content.Music;

/// <summary>Six loops. The rising fourth and minor third that open the menu's bugle call come back in each of the others.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Only recipes are stored here, so filling the table renders no music. The key and the name
    /// given to the score are separate strings and have to be changed together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Made<SoundClip>> Tracks = new Dictionary<string, Made<SoundClip>>
    {
        ["Menu"] = Track("Menu", 90, 16, Room.Cavern, Menu, Keeping.Always),
        ["City"] = Track("City", 112, 24, Room.Hall, City),
        ["Hospital"] = Track("Hospital", 96, 24, Room.Cavern, Hospital),
        ["Subway"] = Track("Subway", 124, 24, Room.Cavern, Subway),
        ["Boat"] = Track("Boat", 104, 24, Room.Hall, Boat),
        ["Boss"] = Track("Boss", 130, 24, Room.Hall, Boss),
    };

    /// <summary>The menu's loop is kept for the whole game; a level's, only while levels play it.</summary>
    private static Made<SoundClip> Track(
        string name, float beatsPerMinute, int bars, Room room, Action<Score, Synth> write, Keeping keeping = Keeping.WhileUsed) =>
        new(
            () =>
            {
                // The score is made inside the recipe, so each run starts from an empty one.
                // Rendering comes last because it can only include what has been written by then.
                var score = new Score(name, beatsPerMinute, bars, room);
                write(score, score.Synth);
                return score.ToLoop();
            },
            keeping);

    private static void Menu(Score score, Synth synth)
    {
        // Eight steps make a bar, a dash holds the note and a dot is silence. The opening rises
        // from A3 to D4, five semitones, then to F4, three more; City does the same from B3,
        // Hospital from G5, Subway from E4, Boat from D4 and Boss from A3.
        const string call = "A3 - - A3 D4 - - - | F4 - - - - - E4 D4 | F4 - - - D4 - - - | - - - - . . . . |"
            + "G3 - - Bb3 D4 - - - | G4 - - - F4 - D4 - | E4 - - - - - - - | C#4 - - - - - . .";
        score.Play(Drone, new(0.3f, Wet: 0.05f), .., 1, "D2 - Bb1 - G1 - A1 -");
        score.Play(Strings, new(0.11f, Wet: 0.5f), .., 1, "D3+F3+A3 - D3+F3+Bb3 - D3+G3+Bb3 - E3+A3+D4 E3+A3+C#4");
        // The call lasts eight bars and the loop sixteen, so piano and horn each play it once, one
        // after the other.
        score.Play(Piano, new(0.36f, -0.15f, 0.5f), ..8, 8, call);
        score.Play(Horn, new(0.27f, 0.15f, 0.6f), 8.., 8, call);
        // Four steps to a bar make this eight bars long, two to each root, in step with the
        // drone's D, Bb, G and A. Change the roots in both.
        score.Play(Bass, new(0.2f, Wet: 0), 8.., 4,
            "D2 D2 D2 D2 | D2 D2 D2 D2 | Bb1 Bb1 Bb1 Bb1 | Bb1 Bb1 Bb1 Bb1 | G1 G1 G1 G1 | G1 G1 G1 G1 | A1 A1 A1 A1 | A1 A1 A1 A1");
        // At two steps to a bar, a group between the strokes covers two bars here, and the bell
        // sounds only in the last half bar of each group.
        score.Play(Bell, new(0.08f, 0.5f, 0.9f), .., 2, ". . . A5 | . . . F5 | . . . D5 | . . . E5");
        score.Beat(WarDrum(synth, 55), new(0.5f, Wet: 0.35f), .., "X..x .... .... ....  .... .... .... ..x.");
        score.Beat(Snare(synth), new(0.13f, -0.2f, 0.5f), 8.., ".... X.xx X... X.xx  X... X.xx X.x. xxxx");
        score.LeadInto(8, Swell(synth, 2.5f), new(0.2f));
    }

    private static void City(Score score, Synth synth)
    {
        // Bass and guitar share this riff, so an edit changes both. It is four bars long: the bass
        // plays it six times, the guitar twice from bar 16.
        const string riff = "E2 E2 . E2 E2 . G2 E2 | E2 E2 . E2 E2 . D2 E2 | C2 C2 . C2 C2 . E2 C2 | D2 D2 . D2 B1 . B1 D2";
        score.Play(Drone, new(0.16f, Wet: 0.05f), .., 1, "E2 - - -");
        score.Play(Bass, new(0.36f, Wet: 0), .., 8, riff);
        score.Play(Strings, new(0.08f, Wet: 0.5f), 4.., 1, "E3+G3+B3 - E3+G3+C4 F#3+A3+D4");
        score.Play(Twang, new(0.33f, 0.25f, 0.55f), 8..16, 8,
            "B3 - - B3 E4 - - - | G4 - - - F#4 - E4 - | G4 - - - E4 - - - | F#4 - - - D4 - - - |"
            + "B3 - - B3 E4 - - - | G4 - - - A4 - B4 - | C5 - - - G4 - E4 - | F#4 - - - - - - -");
        score.Play(Guitar, new(0.15f, -0.35f), 16.., 8, riff);
        score.Play(Horn, new(0.15f, 0.3f, 0.5f), 16.., 2, "B3 - | E4 G4 | E4 - | F#4 -");
        score.Beat(Kick(synth), new(0.6f, Wet: 0.03f), .., "X... ..x. X... ....  X... ..x. X..x ..x.");
        score.Beat(Snare(synth), new(0.36f, Wet: 0.3f), 4.., ".... X... .... X...  .... X... .... X..x");
        score.Beat(Hat(synth), new(0.12f, 0.3f), .., "x.X. x.X. x.X. x.Xx");
        Fills(score, synth, 8, 16, 24);
    }

    private static void Hospital(Score score, Synth synth)
    {
        // Eight bars long, to match the ranges 4..12 and 16.. exactly. Shortening either range
        // would cut the tune off before its end.
        const string lullaby = "G5 . . G5 C6 . . . | Eb6 . . . D6 . C6 . | Db6 . . . Ab5 . . . | G5 . . . . . . . |"
            + "G5 . . G5 C6 . . . | Eb6 . . . F#6 . G6 . | F6 . . . Db6 . . . | B5 . . . . . . .";
        score.Play(Drone, new(0.26f, Wet: 0.1f), .., 1, "C2 - Db2 C2");
        score.Play(Choir, new(0.1f, Wet: 0.8f), .., 1, "C4+Eb4+G4 - Db4+F4+Ab4 B3+D4+G4");
        score.Play(Bell, new(0.13f, 0.3f, 0.9f), 4..12, 8, lullaby);
        score.Play(Piano, new(0.17f, -0.3f, 0.8f), 16.., 8, lullaby);
        score.Play(Bass, new(0.3f, Wet: 0), 8.., 8,
            "C2 C2 . C2 . C2 C2 . | C2 C2 . C2 . C2 Eb2 . | Db2 Db2 . Db2 . Db2 Db2 . | G1 G1 . G1 . G1 B1 .");
        score.Play(Bow, new(0.13f, 0.4f, 0.4f), 12.., 16, "G4 G4 Ab4 G4 . G4 . .");
        // Filtering the kick here dulls it for this piece alone, as each writing method makes its
        // own drums.
        score.Beat(Kick(synth).LowPass(400), new(0.6f, Wet: 0.1f), .., "X.x. .... X.x. ....");
        score.Beat(synth.Metal(0.3f, 1250), new(0.14f, -0.4f, 0.8f), 4.., ".... X... .... ...x  .... X... ..x. ....");
        score.Beat(Shaker(synth), new(0.09f, 0.4f), 8.., "xxXx xxXx");
        score.Beat(Snare(synth).LowPass(3000), new(0.3f, Wet: 0.7f), 16.., ".... .... X... ....");
        Fills(score, synth, 16, 24);
    }

    private static void Subway(Score score, Synth synth)
    {
        score.Play(Drone, new(0.22f, Wet: 0.1f), .., 1, "A1 - - - F1 - G1 Bb1");
        score.Play(Acid, new(0.2f, Wet: 0.12f), .., 16,
            "A1 . A1 A2 . A1 . A1 C2 . A1 . A2 . G2 A1 | A1 . A1 A2 . A1 . A1 Bb1 . A1 . E2 . Bb1 A1");
        score.Play(Strings, new(0.09f, Wet: 0.6f), 8.., 1, "A3+C4+E4 - - - A3+C4+F4 - G3+D4+E4 Bb3+D4+F4");
        // Two steps to a bar make a pattern of four bars, and the chord fills the third of them.
        // It is heard twice in the first eight bars.
        score.Play(Horn, new(0.08f, Wet: 1), ..8, 2, ". . . . Eb4+A4+C5 - . .");
        score.Play(Bell, new(0.17f, -0.25f, 0.7f), 8..16, 8,
            "E4 . . E4 A4 . . . | C5 . . . B4 . A4 . | . . . . . . . . | . . . . E5 . . .");
        // Groups of three notes run across sixteen steps, five groups and one note over, so the
        // accents shift against the drums until the bar starts again.
        score.Play(Bow, new(0.2f, 0.3f, 0.4f), 16.., 16, "E4 A4 C5 E4 A4 C5 E4 A4 D5 E4 A4 C5 E4 A4 Bb4 A4");
        // Kick and snare both stop at bar 22, leaving the last two bars to the rail, the hat and
        // the fill before the loop comes round.
        score.Beat(Kick(synth), new(0.56f, Wet: 0.04f), ..22, "X... X... X... X...");

        // Wheels over the joints of a rail.
        score.Beat(synth.Clack(620), new(0.2f, -0.35f, 0.35f), .., "..xX .... ..xX ....");
        score.Beat(Snare(synth).Mix(synth.Metal(0.4f, 440), 0.5f), new(0.24f, Wet: 0.4f), 4..22, ".... X... .... X...");
        score.Beat(Hat(synth), new(0.12f, 0.35f), 8.., "xxX. xxX. xxX. xxXx");
        Fills(score, synth, 8, 16, 24);
    }

    private static void Boat(Score score, Synth synth)
    {
        // Six steps to a bar, where the other tunes have eight, give the piece its sway. The parts
        // at twelve steps split each of these in two.
        const string shanty = "D4 - D4 G4 - - | Bb4 - - A4 - G4 | G4 - - Eb4 - G4 | F#4 - - D4 - - |"
            + "D4 - D4 G4 - - | Bb4 - C5 D5 - - | C5 - Bb4 G4 - Eb4 | D4 - - - - .";
        score.Play(Drone, new(0.24f, Wet: 0.05f), .., 1, "G1 - Eb2 D2");
        score.Play(Bass, new(0.3f, Wet: 0), .., 6, "G1 - G1 D2 - G1 | G1 - G1 D2 - F2 | Eb2 - Eb2 Bb1 - Eb2 | D2 - D2 A1 - D2");
        score.Play(Bow, new(0.2f, -0.35f, 0.35f), 4.., 12,
            "G3 D4 G3 Bb3 D4 G3 G3 D4 G3 Bb3 D4 G3 | G3 D4 G3 Bb3 D4 G3 G3 D4 G3 C4 D4 G3 |"
            + "G3 Eb4 G3 Bb3 Eb4 G3 G3 Eb4 G3 Bb3 Eb4 G3 | F#3 D4 F#3 A3 D4 F#3 F#3 D4 F#3 C4 D4 F#3");
        score.Play(Horn, new(0.2f, Wet: 0.8f), ..8, 1, "G2+D3 . . .");
        score.Play(Twang, new(0.3f, 0.3f, 0.5f), 8..16, 6, shanty);
        score.Play(Horn, new(0.22f, 0.2f, 0.5f), 16.., 6, shanty);
        score.Play(Choir, new(0.09f, Wet: 0.7f), 12.., 1, "G3+Bb3+D4 - G3+Bb3+Eb4 F#3+A3+D4");
        // A beat pattern has sixteen steps to a bar and cannot hold a rhythm in twelfths, so the
        // drum is played as an instrument instead. It follows the written pitch and ignores the
        // note's length.
        score.Play((own, hertz, _) => WarDrum(own, hertz), new(0.46f, Wet: 0.25f), .., 12, "G1 . . . . D2 G1 . . D2 . D2");
        score.Beat(Snare(synth).Mix(synth.Metal(0.5f, 392), 0.4f), new(0.24f, Wet: 0.45f), 8.., ".... X... .... X...");
        // The shaker has no pitch: G3 only marks the steps that sound. Three steps make a quarter
        // of a bar.
        score.Play((own, _, _) => Shaker(own), new(0.06f, 0.4f), 4.., 12, "G3 . G3");
        Fills(score, synth, 8, 16, 24);
    }

    private static void Boss(Score score, Synth synth)
    {
        const string riff = "D2 D2 . D2 . D2 Eb2 - D2 D2 . D2 Ab2 - G2 - | D2 D2 . D2 . D2 Eb2 - D2 D2 . D2 F2 - Eb2 -";
        score.Play(Drone, new(0.16f, Wet: 0.05f), .., 1, "D2 - - -");
        score.Play(Bass, new(0.3f, Wet: 0), .., 16, riff);
        // The guitar rests in bars 12..16, where the war drum has its passage and the choir comes
        // in. Both ranges start on an even bar, so the riff of two bars stays in line with the
        // bass.
        score.Play(Guitar, new(0.19f, -0.3f), ..12, 16, riff);
        score.Play(Guitar, new(0.19f, -0.3f), 16.., 16, riff);
        score.Play(Horn, new(0.26f, 0.2f, 0.5f), 8.., 8,
            "A3 - - A3 D4 - - - | F4 - - - Eb4 - D4 - | Ab4 - - - G4 - F4 - | Eb4 - - - - - . .");
        score.Play(Choir, new(0.12f, Wet: 0.7f), 12.., 1, "D4+F4+A4 D4+F4+Bb4 D4+F4+Ab4 Eb4+G4+Bb4");
        score.Play(Bow, new(0.15f, 0.45f, 0.3f), 4.., 16, "D5 A4 D5 Eb5 D5 A4 Bb4 A4");
        score.Beat(Kick(synth), new(0.54f, Wet: 0.03f), .., "XX.X .X.. XX.X ..x.");
        score.Beat(Snare(synth), new(0.38f, Wet: 0.3f), .., ".... X... .... X...  .... X... .... X.xx");
        score.Beat(WarDrum(synth, 73), new(0.34f, 0.2f, 0.35f), 12..16, "X..x ..X. .x.. X.xx");
        score.Beat(Hat(synth), new(0.13f, 0.3f), .., "X.x. X.x.");
        Fills(score, synth, 4, 8, 16, 24);
    }

    /// <summary>Drums and a swell lead into each of the bars given, and a cymbal marks its start.</summary>
    private static void Fills(Score score, Synth synth, params int[] bars)
    {
        // The four sounds are made once and used again for each bar in the list.
        var (high, low, swell, crash) = (WarDrum(synth, 110), WarDrum(synth, 73), Swell(synth, 1.8f), Crash(synth));
        foreach (var bar in bars)
        {
            // For bar 8 the range is 7..8: the high drum falls on the third quarter of that bar
            // and the low one on the last. A bar of 0 would throw, as a range cannot start at -1.
            // Bar 24 is the end of the loop, where it meets its start.
            score.Beat(high, new(0.26f, 0.3f, 0.3f), (bar - 1)..bar, ".... .... X... ....");
            score.Beat(low, new(0.32f, -0.3f, 0.3f), (bar - 1)..bar, ".... .... .... X...");
            score.LeadInto(bar, swell, new(0.16f));
            score.At(bar, crash, new(0.14f, -0.2f, 0.3f));
        }
    }
}
