namespace Brawlix.Engine.Audio;

/// <summary>A small hall: eight damped delay lines that feed one another.</summary>
static class Reverb
{
    const float Brightness = 0.55f;

    // Keeps a dying tail out of the denormal range, where arithmetic crawls.
    const float Floor = 1e-12f;

    static readonly int[] LineLengths = [601, 863, 1151, 1433, 1741, 2069, 2411, 2777];

    /// <summary>The reflections alone, which die away over so many seconds after the dry sound.</summary>
    public static Tape Of(Tape dry, float seconds)
    {
        var tape = Tape.Blank(dry.Frames.Length + Tape.FramesIn(seconds));
        var wet = tape.Frames;
        var input = dry.Frames;
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => Tape.Gain(-60f * length / Tape.FramesIn(seconds)));
        var heads = new int[lines.Length];
        var taps = new float[lines.Length];
        for (var frame = 0; frame < wet.Length; frame++)
        {
            var sample = Floor + (frame < input.Length ? (input[frame].X + input[frame].Y) / 2 : 0);
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
                sum += taps[line] += (lines[line][heads[line]] * losses[line] - taps[line]) * Brightness;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = (line % 3 == 0 ? -sample : sample) + taps[line] - sum * 2 / lines.Length;
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }
            wet[frame] = new Vector2(taps[0] + taps[2] - taps[5] + taps[7], taps[1] - taps[3] + taps[4] + taps[6]) / 2;
        }
        return tape;
    }
}
