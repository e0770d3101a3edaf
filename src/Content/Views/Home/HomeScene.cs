using Brawlix.Content.Moves;
using Brawlix.Screens;
using Yorvex.Util;

namespace Brawlix.Content.Views;

/// <summary>
/// The home scene: the chosen fighter on the menu stage, and the intro in which the camera swoops down to it and it
/// leaps. The fighter stands there from the first frame, so the stage is never seen empty.
/// </summary>
sealed class HomeScene : IContentSource
{
    const float IntroSeconds = 2.4f;
    const float SwoopSeconds = 1.3f;
    const float LeapAt = 0.7f;
    const float LandingAt = LeapAt + Celebrations.LeapLanding;

    static readonly Vector3 Eye = new(0, 1.55f, -5.5f);
    static readonly Vector3 Aim = new(0, 1.02f, 0);
    static readonly Vector3 FarEye = new(-3.2f, 3.4f, -9);
    static readonly Vector3 FarAim = new(0, 2.4f, 2);

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(States.Home, Build));

    static void Build()
    {
        MenuStage.Build();
        MenuStage.Dais();
        var preview = MenuStage.Turntable().Add(new Animator(MenuGraph.Shared));
        var mount = new SceneObject("Camera_01");
        mount.SetParent(preview.Object);
        mount.Add<LockChildRotation>();
        var camera = MenuStage.Camera(Eye, Aim);
        camera.Object.SetParent(mount);
        Kit.Canvas(0, HomeView.Build(new(preview, mount, Intro(preview, camera), FighterShelf.Source())));
    }

    static Timeline Intro(Animator preview, Camera camera)
    {
        var intro = new SceneObject("Intro");
        var dust = intro.Add(MenuStage.Landing());
        var rumble = intro.AddChild("Rumble");
        rumble.Active = false;
        rumble.Add<SceneHomeHaptic>();
        return intro
            .Add(new Timeline(IntroSeconds))
            .During(0, SwoopSeconds, Swoop, Ease.OutCubic)
            .Cue(0, dust.Stop)
            .Cue(LeapAt, () => preview.Play(Celebrations.Leap.Name))
            .Cue(LeapAt, () => AudioManager.Play(Sfx.Whoosh))
            // The dust is timed for the drop of a later visit, and so starts that much before this landing.
            .Cue(LandingAt - Celebrations.IntroLanding, dust.Play)
            .Cue(LandingAt, Land);

        void Swoop(float share)
        {
            camera.Object.Position = Vector3.Lerp(FarEye, Eye, share);
            camera.Object.LookAt(Vector3.Lerp(FarAim, Aim, share));
        }

        void Land()
        {
            rumble.Active = true;
            camera.Shake(0.35f, 1.4f);
            AudioManager.Play(Sfx.Down);
        }
    }

    /// <summary>What the home view needs of the stage.</summary>
    public sealed record Cast(Animator Preview, SceneObject Camera, Timeline Intro, ToggleObjectGroup Fighters);
}
