/*
 * Builds the showroom stage, a platform per reward, the camera rig and the effects, then hands
 * what the widgets need to ShowroomView.Build in a Parts record. The camera target is the shared
 * pivot: the virtual camera follows it, the pan manager holds it and the spotlight hangs from it.
 * Platforms and camera must exist before the view, which ties its tags to both. Control comes back
 * through the view's Landed event, where Greet bounces the platform and, on the last landing, sets
 * off the jackpot.
 */
using Brawlix.Content.Effects;
using Brawlix.Screens;

namespace Brawlix.Content.Views;

/// <summary>The showroom: a ring of platforms afloat in the night sky, and the camera that hops from one to the next.</summary>
sealed class ShowroomScene : IContentSource
{
    /// <summary>
    /// Both offsets count from the camera target, so the camera looks down 4.5 units (5.4 - 0.9)
    /// over 11.6 of depth, about 21 degrees.
    /// </summary>
    static readonly Vector3 EyeOffset = new(0, 5.4f, -11.6f);
    static readonly Vector3 AimOffset = new(0, 0.9f, 0);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Showroom, Build));

    static void Build()
    {
        var stage = new SceneObject("Stage");
        StarRing.Build(stage);

        var rewards = GameTables.ShowroomRewards;
        // The first platform stands at this same place, so the camera opens on it. The rewards
        // must not be empty, since Place takes a remainder by their count and that throws on zero.
        var target = stage.AddChild("Camera target", StarRing.Place(0, rewards.Count));
        List<ShowroomPlatform> platforms =
        [
            .. rewards.Select(
                (reward, at) =>
                    ShowroomPlatform.Build(stage.AddChild(reward, StarRing.Place(at, rewards.Count)), reward, target)
            ),
        ];
        var parts = new Parts(platforms, Pan(target), Spotlight(target), stage.AddChild("Focus").Add(Focus()));
        var view = ShowroomView.Build(parts);

        var jackpot = stage.AddChild("Jackpot").Add(Jackpot());
        // Greet captures jackpot, so the effect has to be made before the handler is added.
        view.Landed.Add(Greet);

        void Greet(SceneObject platform, bool isLast)
        {
            platform.Get<ShowroomPlatform>().Bounce(isLast);
            if (!isLast)
                return;
            // One effect serves the whole ring, so it moves to the platform before it plays.
            jackpot.Object.Position = platform.Position;
            jackpot.Play();
            parts.Pan._cam.Shake(0.3f, 1);
        }
    }

    static CameraPanManager Pan(SceneObject target)
    {
        // Starts the camera at the offset the follower keeps, so the first frame already matches
        // the followed view.
        var camera = MenuStage.Camera(target.Position + EyeOffset, target.Position + AimOffset);
        camera.Object.Add<CameraDirector>();
        var follower = new SceneObject("Follower") { Rotation = camera.Object.Rotation }.Add(
            new VirtualCamera
            {
                Follow = target,
                FollowOffset = EyeOffset,
                Agility = 12,
            }
        );
        follower.Object.Add(new Craning(follower, AimOffset));
        // The bounds are the ring's half width and half depth on either side of the centre, -17 to
        // 17 and -9.5 to 9.5, so they widen with StarRing.Radii.
        return follower.Object.Add(
            new CameraPanManager
            {
                VirtualCamera = follower,
                FollowTarget = target,
                DragSpeed = 0.8f,
                MinBounds = -StarRing.Radii,
                MaxBounds = StarRing.Radii,
                _cam = camera,
            }
        );
    }

    static SceneObject Spotlight(SceneObject target)
    {
        // As a child of the target, the light travels with it. It starts inactive and reaches the
        // view's component as FxRollRay.
        var light = target.AddChild("Spotlight");
        light.Add(new MeshVisual(StarRing.Beam, Material.Glow with { IsTwoSided = false }));
        light.AddParticles(Vector3.Up * 0.4f, Fx.Wake(ParticleShape.Star, Palette.Gold, 0.8f, rate: 60, size: 0.34f));
        light.Active = false;
        return light;
    }

    static ParticleEffect Focus() =>
        new(
            Fx.FloorWave(Palette.Cream, 2),
            Fx.Spray(ParticleShape.Twinkle, Palette.Cream, 2, 14, 0.5f) with
            {
                Offset = Vector3.Up,
            }
        )
        {
            PlaysOnEnable = false,
        };

    static ParticleEffect Jackpot() =>
        new(
            Fx.FloorWave(Palette.Gold, 3.4f),
            Fx.Spray(ParticleShape.Star, Palette.Gold, 3.4f, 22, 0.55f) with
            {
                Offset = Vector3.Up,
            },
            new Emitter(ParticleShape.Confetti, Color.White)
            {
                Burst = 70,
                Palette = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green],
                Spread = (10, 55),
                Speed = (7, 13),
                Drag = 2.5f,
                Gravity = 5,
                Size = (0.16f, 0.26f),
                Spin = (-500, 500),
                Life = (1, 1.5f),
            }
        )
        {
            PlaysOnEnable = false,
        };

    /// <summary>What the view needs of the stage.</summary>
    public sealed record Parts(
        List<ShowroomPlatform> Platforms,
        CameraPanManager Pan,
        SceneObject Spotlight,
        ParticleEffect Focus
    );
}
