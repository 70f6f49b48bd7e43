/*
 * Composes three looping pieces from text scores. Compose only pairs names with render functions;
 * Piece does the work when one is called. It decodes the tune with Notes, lays it over two verses,
 * then adds bass, drums and zither bar by bar. Instrument keeps each synthesised note for reuse
 * within a piece.
 */
using static Zyr.Bake.Voices;

namespace Zyr.Bake;

/// <summary>The three quiet loops. A tune is bars of eight beats: a digit is a degree of the maqam and "-" holds the note before.</summary>
internal sealed class Music : IComposer
{
    private const int BeatsPerBar = 8;

    public IEnumerable<Clip> Compose() =>
    [
        new("mx_loading", () => Piece(Maqam.Hijaz, beat: 0.36, rhythm: "D--tD-T-",
            tune: "1-2345-- 5-654-3- 4-543-2- 321----- 5-5678-- 87656-5- 4-56432- 321-----", bass: "11414541")),
        new("mx_city", () => Piece(Maqam.Bayati, beat: 0.33, rhythm: "DT-tD-Tt",
            tune: "1-4-4-34 5-4-3-2- 3-432-1- 0-121--- 4-5-6-54 7-656-5- 4-54323- 2321---- 4-7-7-67 8-7-6-5- 6-54543- 23201---",
            bass: "113147314731")),
        new("mx_map", () => Piece(Maqam.Nahawand, beat: 0.3, rhythm: "D--T--Tt",
            tune: "1--1235- 4--323-- 2--2346- 5------- 8--8765- 6--545-- 4-323-20 1------- 5--5654- 3--234-- 3-212-0- 1-------",
            bass: "114514511451")),
    ];

    /// <summary>The lute states the tune; then the flute takes it over the zither's broken chords.</summary>
    private static Track Piece(Maqam maqam, double beat, string rhythm, string tune, string bass)
    {
        // The bass has one digit per bar and so sets the length: 8 bars * 8 beats * 0.36 s = 23.04
        // s a verse. The tune needs as many bars to fill it.
        var verse = bass.Length * BeatsPerBar * beat;
        var track = new Track(2 * verse, loops: true) { Peak = 0.34f, Reverb = 0.16f };
        // A fixed seed makes each render draw the same variations. Play takes two numbers per
        // note, so adding or reordering calls changes the notes after them.
        var touch = new Random(bass.Length);
        var lute = Instrument(degree => Oud(maqam[degree]));
        var zither = Instrument(degree => Qanun(maqam[degree]));
        var (dum, tak) = (Dum(maqam[1] / 4), Tak());

        foreach (var (at, degree, beats) in Notes(tune))
        {
            Play(at * beat, lute(degree), 0.8);
            // Seven degrees up is an octave; the extra 0.12 s lets the note overlap the next.
            Play(verse + at * beat, Ney(maqam[degree + 7], beats * beat + 0.12), 0.24);

            // A lute cannot hold a note, so long ones are picked again.
            for (var again = 2; beats > 3 && again < beats; again += 2)
                Play((at + again) * beat, lute(degree), 0.6 / again);
        }

        for (var bar = 0; bar < 2 * bass.Length; bar++)
        {
            var (start, root) = (bar * BeatsPerBar * beat, bass[bar % bass.Length] - '0');
            Play(start, lute(root - 7), 0.5);
            // Degree -6 is the tonic an octave down, 1 - 7.
            Play(start + 4 * beat, lute(-6), 0.3);
            for (var i = 0; i < BeatsPerBar; i++)
            {
                if (rhythm[i] != '-')
                    Play(start + i * beat, rhythm[i] == 'D' ? dum : tak, rhythm[i] switch { 'D' => 0.42, 'T' => 0.17, _ => 0.08 });
                // Second verse only, skipping beats 0 and 4. Beats 1, 2 and 3 play the tonic, the
                // root and the root an octave down: degrees 1, 4 and -3 for root 4.
                if (bar >= bass.Length && i % 4 != 0)
                    Play(start + i * beat, zither(i % 2 == 0 ? root : i % 4 == 1 ? 1 : root - 7), 0.2);
            }
        }

        return track;

        // Each note starts up to 12 ms late, at 0.85 to 1.15 times its gain, so that repeats
        // differ slightly.
        void Play(double at, float[] note, double gain) =>
            track.Add(at + touch.NextDouble() * 0.012, note, gain * (0.85 + touch.NextDouble() * 0.3));
    }

    private static Func<int, float[]> Instrument(Func<int, float[]> voice)
    {
        var notes = new Dictionary<int, float[]>();
        return degree => notes.TryGetValue(degree, out var note) ? note : notes[degree] = voice(degree);
    }

    private static IEnumerable<(int At, int Degree, int Beats)> Notes(string tune)
    {
        // Spaces only separate bars for the reader, so a hold may cross them. "1-2345--" gives
        // degree 1 at beat 0 for 2 beats and, last, degree 5 at beat 5 for 3.
        var beats = tune.Replace(" ", "");
        return beats.Index().Where(beat => beat.Item != '-')
            .Select(beat => (beat.Index, beat.Item - '0', 1 + beats.Skip(beat.Index + 1).TakeWhile(next => next == '-').Count()));
    }
}
