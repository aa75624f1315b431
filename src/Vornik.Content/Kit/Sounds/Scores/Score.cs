namespace Vornik.Content.Kit;

/// <summary>A piece of music: a tempo, a chord for every bar, and the <see cref="Line"/>s played over them.</summary>
internal sealed class Score(double tempo, string chords, int beatsPerBar = 4)
{
    private const double RoomSeconds = 2.6;
    private const double EchoBeats = 0.75;
    private const double RingOutSeconds = 6;

    /// <summary>How far the notes of a chord stand apart between the ears.</summary>
    private const float ChordSpread = 0.5f;

    private readonly string[] chordNames = Line.Words(chords);
    private readonly List<Line> lines = [];

    public float Seconds => (float)(chordNames.Length * BarSeconds);

    private double BeatSeconds => 60 / tempo;

    private double BarSeconds => beatsPerBar * BeatSeconds;

    /// <param name="level">In decibels.</param>
    /// <param name="span">The bars in which it plays, counted from 0; all of them when left out.</param>
    public Score With(Instrument instrument, double level, string bars, Range? span = null, float pan = 0)
    {
        lines.Add(new(instrument, level, bars, span ?? Range.All, pan));
        return this;
    }

    /// <param name="trim">Decibels added to every line.</param>
    public Tape Record(int frames, double trim)
    {
        var tape = new Tape(frames, RingOutSeconds);
        foreach (var line in lines)
            Record(line with { Level = line.Level + trim }, tape);
        return tape.Echo(EchoBeats * BeatSeconds).Room(RoomSeconds);
    }

    private void Record(Line line, Tape tape)
    {
        var instrument = line.Instrument;

        // A line is mostly the same few notes over and over.
        Dictionary<(int Pitch, double Length), Func<Wave>> played = [];
        foreach (var note in line.Read(chordNames.Length))
        {
            int[] pitches = new Chord(chordNames[(int)note.Start]).Resolve(note.Sign, Pitch.Parse(instrument.Lowest));
            float gain = note.Force / MathF.Sqrt(pitches.Length);
            for (int i = 0; i < pitches.Length; i++)
            {
                var key = (pitches[i], note.Length);
                if (!played.TryGetValue(key, out var wave))
                {
                    var (hertz, seconds) = (Pitch.Hertz(pitches[i]), note.Length * BarSeconds);
                    played[key] = wave = () => instrument.Play(hertz, seconds).AtLevel(line.Level);
                }
                float pan = pitches.Length == 1 ? line.Pan : i % 2 == 0 ? -ChordSpread : ChordSpread;
                tape.Lay(wave, note.Start * BarSeconds, gain, pan, instrument.Room, instrument.Echo);
            }
        }
    }
}
