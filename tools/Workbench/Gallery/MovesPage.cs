using Brawlix.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;

namespace Brawlix.Workbench.Gallery;

/// <summary>A strip of frames for every move: those of battle side-on, those of the menus from the front.</summary>
sealed class MovesPage() : GalleryPage("moves")
{
    const int Frames = 9;
    const int StripsPerSheet = 7;
    const float BattleYaw = 105;
    const float MenuYaw = 180;
    const float MoveSpeed = 4;

    /// <summary>Above 1, so that frames lie closer together early in a move, where most happens.</summary>
    const float Spacing = 1.35f;

    static readonly PixelSize Cell = new(210, 220);
    static readonly Mesh Floor = Shape.Box(60, 1, 4).Painted(Color.Hex(0xD9C9A0)).At(0, -0.5f, 0).ToMesh();

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        var battle = FighterGraph.Shared.States;
        var strips = battle
            .Select(state => Strip(offscreen, state, BattleYaw))
            .Append(Strip(offscreen, battle[0] with { Name = "Walk" }, BattleYaw))
            .Concat(MenuGraph.Shared.States.Select(state => Strip(offscreen, state, MenuYaw)));
        foreach (var (index, sheet) in strips.Chunk(StripsPerSheet).Index())
            yield return ($"{Name}-{index + 1:00}", Images.Sheet(sheet.SelectMany(strip => strip), Frames));
    }

    static IEnumerable<(string Label, SKImage Image)> Strip(Offscreen offscreen, AnimatorState state, float yaw)
    {
        using var world = offscreen.NewWorld(Cell);
        var animator = Stage(state, yaw);
        var isStriding = state.Name != AnimStates.Idle && state.Clip.Loops && state.Clip.Curves.ContainsKey(AnimParams.MovebyInput);
        animator.SetFloat(AnimParams.Speed, isStriding ? 1 : 0);
        var seconds = isStriding ? 0.4f : state.Clip.Duration;
        var tick = 0;
        for (var frame = 1; frame <= Frames; frame++)
        {
            do
            {
                world.Tick();
                if (isStriding)
                    animator.Object.Root.Position += Vector3.Right * (MoveSpeed * animator.GetFloat(AnimParams.MovebyInput) * Clock.TickSeconds);
            } while (++tick < seconds * Clock.TicksPerSecond * MathF.Pow((float)frame / Frames, isStriding ? 1 : Spacing));

            var label =
                frame == 1 ? state.Name.Split('.')[^1]
                : animator.GetFloat(AnimParams.AttackDoDamage) >= 1 ? $"{tick} hits"
                : $"{tick}";
            yield return (label, offscreen.Capture());
        }
    }

    /// <summary>A model that goes from the stance into one state, without the behaviours that need a whole fighter.</summary>
    static Animator Stage(AnimatorState state, float yaw)
    {
        new SceneObject("Floor").Add(new MeshVisual(Floor, Material.Ground));
        var stand = new SceneObject("Stand");
        var camera = stand.AddChild("Camera", new Vector3(0.15f, 2.1f, -8));
        camera.LookAt(new Vector3(0.15f, 1.15f, 0));
        camera.Add(new Camera { FieldOfView = 21 });

        var model = stand.AddChild("Model");
        model.Rotation = Quaternion.Yaw(yaw);
        FighterModels.Build(FighterModels.Ids[0], model);
        var graph = yaw == MenuYaw ? MenuGraph.Shared : FighterGraph.Shared;
        var before = new AnimatorState("Before", graph.States[0].Clip) { Transitions = [new Transition(state.Name)] };
        var alone = state with
        {
            Transitions = [],
            Behaviours = [.. state.Behaviours.Where(make => make() is not FighterStateBehaviour)],
        };
        return model.Add(new Animator(new AnimatorGraph([before, alone]) { Bones = graph.Bones, Defaults = graph.Defaults }));
    }
}
