using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The ribbon that sweeps in before each wave and then shrinks to the top, where it stays as the wave's number.</summary>
/// <remarks>
/// It parks in the strip between the fighters' panels and the band of the big calls (<see cref="Banners"/>),
/// touching neither.
/// </remarks>
static class WaveBanner
{
    const string Bone = "Ribbon";
    const float Seconds = 2.1f;
    const float ParkedScale = 0.5f;
    const float ParkedBelowPanels = 32;

    static readonly AnimatorGraph Graph = new(
        [
            new AnimatorState(
                "Hidden",
                new Clip(Seconds) { Poser = (_, _, joints) => joints[0] = Joint.Rest with { Scale = Vector3.Zero } }
            ),
            new AnimatorState(
                "Shown",
                new Clip(Seconds) { Poser = (_, seconds, joints) => joints[0] = PoseAt(seconds) }
            ),
        ],
        [new Transition("Shown") { Trigger = ArcadeWaveText.ShowTrigger, CanRestart = true }]
    )
    {
        Bones = [Bone],
    };

    public static Widget Of(ArcadeGameLogic match)
    {
        var ribbon = Ribbon("").Named(Bone).Wide(360).Astride(Anchor.Top, 0, -FighterPanel.Height - ParkedBelowPanels);
        var banner = new ArcadeWaveText { arcadeLogic = match, text = ribbon.Object.FindBelow<Label>()! };
        match.eventInitPlayerDone.Add(banner.SetMaxWave);
        match.eventWaveComing.Add(banner.ShowWave);
        match.eventWaveComing.Add(() => AudioManager.Play(Sfx.Wave));
        return Group(ribbon).Carrying(new Animator(Graph)).Carrying(banner);
    }

    static Joint PoseAt(float seconds)
    {
        var arrived = Ease.OutBack.At(seconds.ProgressBetween(0.55f, 0.85f));
        var parked = Ease.InOutCubic.At(seconds.ProgressBetween(1.7f, Seconds));
        return Joint.Rest with
        {
            Offset = Vector3.Down * 80 * (1 - parked),
            Scale = new Vector3(arrived * float.Lerp(1.4f, ParkedScale, parked)),
        };
    }
}
