/*
 * Scripts the opening of a chest on one Timeline, which the constructor fills with timed callbacks
 * that move the chest, camera, lights and sounds. Arrive, Charge and Burst each book their own
 * stretch of time, then the prize parade runs and the camera steps aside. All the chests hang on
 * one rig and are animated together, so whichever is active shows the motion. Pose, Lift and Flood
 * overwrite their whole state on each call, so the stretches that use them must not overlap.
 */
using static Brawlix.Content.Views.ChestModels;

namespace Brawlix.Content.Views;

/// <summary>The cut-scene of a chest: it drops, rattles, rises as it fills with light, bursts, and gives up its prizes.</summary>
sealed class ChestOpening
{
    const float LandAt = 0.75f;
    const float ChargeAt = 4;
    const float BurstAt = 6;
    const float PrizesAt = 6.7f;
    const float PrizeSeconds = 5.5f;
    /// <summary>
    /// Starts at 12.0, 0.2 before the parade ends at 12.2, so the camera is already moving as the
    /// last prize settles. The timeline ends at 12.6.
    /// </summary>
    const float AsideAt = PrizesAt + PrizeSeconds - 0.2f;
    const float AsideSeconds = 0.6f;
    const float HopSeconds = 0.5f;
    const float Hover = 0.6f;
    /// <summary>
    /// The models face +z while the camera stands at negative z, so the chest is turned nearly
    /// right round, 16 degrees short of head-on.
    /// </summary>
    const float Heading = 164;
    const float OpenLid = -112;

    /// <summary>
    /// Each hop lasts 0.5, so the last ends at 3.65, before the charge takes over the pose at 4.
    /// </summary>
    static readonly float[] Hops = [1.5f, 2.4f, 3.15f];
    static readonly View Wide = new(new(0, 2.6f, -8.2f), new(0, 1.2f, 0));
    static readonly View Near = new(new(0, 1.9f, -6.2f), new(0, 0.85f, 0));
    static readonly View Close = new(new(0, 1.7f, -4.9f), new(0, 1.25f, 0));
    static readonly View Tall = new(new(0, 2.6f, -7.8f), new(0, 1.7f, 0));
    static readonly View Aside = new(new(2.2f, 2.4f, -6.8f), new(2.2f, 1, 0));

    readonly Camera camera = MenuStage.Camera(Wide.Eye, Wide.Aim);
    readonly SceneObject rig = new("Chest");
    readonly ChestLight light;
    readonly List<MeshVisual> surfaces;
    readonly List<SceneObject> lids;
    readonly List<SceneObject> locks;

    /// <summary>
    /// Needs at least one id, because Burst reads the first lock.
    /// </summary>
    public ChestOpening(IEnumerable<string> lootboxIds, PrizeParade parade, Widget flash)
    {
        Chests = [.. lootboxIds.Select(id => Build(id, rig))];
        // Collected before the light receives the rig, so the list holds only the surfaces that
        // the chests brought.
        surfaces = rig.FindAllBelow<MeshVisual>(includeInactive: true);
        lids = Chests.ConvertAll(chest => chest.FindChild(Lid)!);
        locks = Chests.ConvertAll(chest => chest.FindChild(Hasp)!);
        light = new ChestLight(rig, gatherSeconds: BurstAt - ChargeAt - 0.4f);
        // Has to exist before Arrive, Charge, Burst and Glide, which all add to it.
        Timeline = new SceneObject("Opening").Add(new Timeline(AsideAt + AsideSeconds) { PlaysOnEnable = true });
        Arrive();
        Charge();
        Burst(flash);
        Timeline.During(PrizesAt, PrizeSeconds, parade.Show, Ease.Linear);
        parade.PrizeThrown.Add(light.Spout.Play);
        Glide(AsideAt, AsideSeconds, Tall, Aside);
    }

    public Timeline Timeline { get; }
    public List<SceneObject> Chests { get; }

    /// <summary>Coins and confetti out of the chest.</summary>
    public void Celebrate() => light.Fountain.Play();

    void Arrive()
    {
        // Each glide starts from the view where the one before it ended, so the camera never
        // jumps; a changed view must be changed in both neighbours.
        Glide(0, 2.2f, Wide, Near);
        Timeline
            .During(0.25f, LandAt - 0.25f, share => Pose(5.5f * (1 - share), stretch: 0.25f), Ease.InQuad)
            .Cue(0.25f, () => AudioManager.Play(Sfx.Whoosh))
            .During(LandAt, 0.65f, share => Pose(0, stretch: -0.35f * (1 - share)), Ease.OutElastic)
            .Cue(LandAt, () => Thump(1.6f));

        foreach (var (index, start) in Hops.Index())
        {
            // Vigour grows from 1 to 1.45 to 1.9, and with it the height, roll, pitch of the sound
            // and force of the landing.
            var vigour = 1 + 0.45f * index;
            Timeline
                .During(start, HopSeconds, share => Hop(share, vigour, side: index % 2 == 0 ? 1 : -1), Ease.Linear)
                .Cue(start, () => AudioManager.Play(Sfx.ChestShake, pitch: 0.9f + 0.1f * vigour))
                .Cue(start + 0.1f, light.Spout.Play)
                .Cue(start + HopSeconds, () => Thump(0.4f * vigour));
        }
    }

    void Charge()
    {
        const float Seconds = BurstAt - ChargeAt;
        const float RattleEvery = 0.33f;
        Glide(ChargeAt - 0.2f, Seconds + 0.2f, Near, Close);
        Timeline
            .During(ChargeAt, Seconds, Strain, Ease.Linear)
            .Cue(ChargeAt, light.Gathering.Play)
            .At(BurstAt, light.Gathering.Stop);
        // Gives six rattles, at 0, 0.33 and so on to 1.65; the margin of 0.1 keeps one from
        // falling on the burst.
        for (var since = 0f; since < Seconds - 0.1f; since += RattleEvery)
        {
            // Worked out here, outside the callback: the loop variable is shared by all the
            // lambdas, which would otherwise read its final value.
            var pitch = 1 + 0.4f * since;
            Timeline.Cue(ChargeAt + since, () => AudioManager.Play(Sfx.ChestShake, pitch: pitch));
        }
    }

    void Burst(Widget flash)
    {
        const float FlashSeconds = 0.4f;
        const float SoundLead = 0.14f;
        // Build puts the hasp at the same spot on each chest, so the first one's rest position
        // serves them all.
        var lockRest = locks[0].LocalPosition;
        Glide(BurstAt, 0.7f, Close, Tall, Ease.OutCubic);
        // Takes over where Strain stops: at height Hover, lid shut and a full turn completed. Only
        // the whitening is still at its peak, and Flood(0) clears it under the flash.
        Timeline
            .Cue(BurstAt - SoundLead, () => AudioManager.Play(Sfx.ChestOpen))
            .Cue(BurstAt, () => camera.Shake(0.6f, 2.2f))
            .Cue(BurstAt, light.Blast.Play)
            .Cue(BurstAt, Celebrate)
            .At(BurstAt, () => Flood(0))
            .Showing(flash.Object, BurstAt, until: BurstAt + FlashSeconds)
            .During(BurstAt, FlashSeconds, share => flash.Alpha = 1 - share, Ease.OutQuad)
            .During(BurstAt, 0.8f, share => Lift(OpenLid * share), Ease.OutElastic)
            .During(BurstAt, 0.7f, share => Pose(Hover * (1 - share), stretch: 0.2f * (1 - share)), Ease.OutBounce)
            .During(BurstAt, 0.35f, light.Pour, Ease.OutCubic)
            .During(BurstAt, 0.6f, share => locks.ForEach(hasp => Fling(hasp, share)), Ease.Linear);

        void Fling(SceneObject hasp, float share)
        {
            // The factor 4 - 5 * share bends the path: it peaks 0.8 up at share 0.4 and ends 1
            // below the start.
            hasp.LocalPosition = lockRest + new Vector3(-4, 4 - 5 * share, 2.5f) * share;
            hasp.LocalRotation = Quaternion.Angles(300 * share, 0, 500 * share);
            hasp.Active = share < 1;
        }
    }

    void Hop(float share, float vigour, int side)
    {
        // Height, stretch and roll are sines that are zero at share 0 and 1, so a hop starts and
        // ends at rest. Stretch is positive on the way up and negative on the way down.
        var arc = float.SinPi(share);
        Pose(
            0.2f * vigour * arc,
            stretch: 0.1f * float.SinPi(2 * share),
            roll: side * 7 * vigour * float.SinPi(3 * share)
        );
        Lift(-7 * vigour * arc);
        light.Leak(0.22f * vigour * arc);
    }

    /// <summary>The chest rises and trembles ever harder, and draws breath just before it bursts.</summary>
    void Strain(float share)
    {
        // Stays 0 until share 0.88, then runs to 1; it squashes the chest while stilling the
        // tremble and closing the lid.
        var breath = Ease.OutQuad.At(share.ProgressBetween(0.88f, 1));
        // The squared term in the phase speeds the shaking up: 19.5 half waves by share 0.5, 52 by
        // the end.
        var tremble = float.SinPi(26 * share * (1 + share)) * share * (1 - breath);
        // One full turn, done by share 0.55, so it ends on the original heading.
        var spin = 360 * Ease.InOutCubic.At(share.ProgressBetween(0, 0.55f));
        Pose(Hover * Ease.OutCubic.At(share), stretch: 0.1f * share - 0.36f * breath, roll: 7 * tremble, spin);
        Lift(-(9 * share + 4 * tremble) * (1 - breath));
        light.Leak(share);
        // The sixth power holds the whitening back: about 0.02 at half way, 0.53 at 0.9.
        Flood(MathF.Pow(share, 6));
    }

    void Pose(float height, float stretch, float roll = 0, float spin = 0)
    {
        rig.LocalPosition = Vector3.Up * height;
        rig.LocalRotation = Quaternion.Angles(0, Heading + spin, roll);
        // Width and depth give way by half the stretch, so the bulk looks roughly constant: 0.25
        // makes the chest 1.25 tall and 0.875 wide.
        rig.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }

    void Lift(float degrees)
    {
        foreach (var lid in lids)
            lid.LocalRotation = Quaternion.Angles(degrees, 0, 0);
    }

    void Flood(float share)
    {
        foreach (var surface in surfaces)
            surface.Flash = Palette.Cream.WithAlpha(0.75f * share);
    }

    void Thump(float strength)
    {
        light.Dust.Play();
        camera.Shake(0.3f, strength);
        AudioManager.Play(Sfx.ChestDrop, volume: strength.Saturated);
    }

    void Glide(float start, float seconds, View from, View to, Ease ease = Ease.InOutQuad) =>
        Timeline.During(
            start,
            seconds,
            share =>
            {
                // Position is set first, because LookAt takes its direction from where the camera
                // stands.
                camera.Object.Position = Vector3.Lerp(from.Eye, to.Eye, share);
                camera.Object.LookAt(Vector3.Lerp(from.Aim, to.Aim, share));
            },
            ease
        );

    sealed record View(Vector3 Eye, Vector3 Aim);
}
