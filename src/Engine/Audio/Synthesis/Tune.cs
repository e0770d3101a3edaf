namespace Brawlix.Engine.Audio;

/// <summary>Sections played in order as a seamless loop: what rings past the end is heard at the start.</summary>
public sealed class Tune : Sound
{
    const float Decibels = -22;
    const float LoudnessWindow = 2;
    const float HallSeconds = 1.5f;
    const float Legato = 0.88f;
    const int EchoSteps = 3;

    readonly float stepSeconds;
    readonly IReadOnlyList<Section> sections;

    public Tune(float beatsPerMinute, params IReadOnlyList<Section> sections)
    {
        stepSeconds = 60 / beatsPerMinute / 4;
        this.sections = sections;
        IsLoop = true;
    }

    /// <summary>How late every second sixteenth comes, as a share of one.</summary>
    public float Swing { get; init; }

    /// <summary>A tune runs for a minute or so, and what it has above 10 kHz is too faint to miss.</summary>
    private protected override bool IsHeldAtHalfRate => true;

    private protected override Tape Render()
    {
        var seconds = sections.Sum(section => section.Steps) * stepSeconds;
        var mix = new Tape(seconds);
        using var send = new Tape(seconds);
        foreach (var line in Notes().GroupBy(played => played.Instrument, played => played.Note))
        {
            var instrument = line.Key;
            var gain = instrument.MeasureGain();
            foreach (var alike in line.GroupBy(note => (note.Key, note.Length)))
            {
                using var take = instrument.Play(alike.Key.Key, alike.Key.Length * stepSeconds * Legato);
                foreach (var note in alike)
                {
                    mix.Add(take, TimeOf(note.Step), gain * note.Force);
                    if (instrument.Hall > 0)
                        send.Add(take, TimeOf(note.Step), gain * note.Force * instrument.Hall);
                    if (instrument.Echo > 0)
                        mix.Add(take, TimeOf(note.Step + EchoSteps), gain * note.Force * instrument.Echo);
                }
            }
        }
        using (var hall = Reverb.Of(send, HallSeconds))
            mix.Add(hall, 0, 1);
        return mix.Master(Decibels, LoudnessWindow, isLoop: true);
    }

    IEnumerable<(Instrument Instrument, Note Note)> Notes()
    {
        var start = 0;
        foreach (var section in sections)
        {
            foreach (var (instrument, read) in section.Lines)
            foreach (var note in read())
                yield return (instrument, note with { Step = start + note.Step });
            start += section.Steps;
        }
    }

    float TimeOf(int step) => (step + step % 2 * Swing) * stepSeconds;
}
