/*
 * Runs two routines while enabled: Loop starts a Sweep about every two seconds, and Sweep moves
 * the picture's Shine from 0 to 1.
 */
namespace Brawlix.Shell;

/// <summary>Sends a gleam across a picture again and again.</summary>
public sealed class UIShineButton : Component
{
    const float SweepSeconds = 2;
    const float RestSeconds = 0.2f;

    public required Picture _image;

    protected override void OnEnable() => StartRoutine(Loop());

    /// <summary>
    /// Stops Loop and any running Sweep; Shine keeps its last value until the next Sweep.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            StartRoutine(Sweep());
            yield return Wait.Seconds(SweepSeconds);
        }
    }

    IEnumerator<Wait> Sweep()
    {
        // Adds the frame's share of the sweep: 0.02 seconds adds 0.01.
        for (var location = 0f; location < 1; location += Clock.DeltaTime / SweepSeconds)
        {
            _image.Shine = location;
            yield return Wait.NextFrame;
        }
        _image.Shine = 1;
        yield return Wait.Seconds(RestSeconds);
        _image.Shine = 0;
    }
}
