/*
 * Builds fighter models and checks their skeleton, mesh, cape and face. Build wraps
 * FighterModels.Build in a Template and instantiates it in the test's world, so a model must be
 * built before that world is stepped. Most model checks run once per id in FighterModels.Ids,
 * which is itself compared with the fighter table, order included.
 */
using Brawlix.Content.Fighters;
using Brawlix.Engine.Tests;

namespace Brawlix.Game.Tests.Content;

public sealed class FighterModelTests : IDisposable
{
    readonly TestWorld world = new();

    public static TheoryData<string> Ids => [.. FighterModels.Ids];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_fighter_of_the_table_has_a_model() =>
        Assert.Equal(GameTables.Fighters.Select(fighter => fighter.name), FighterModels.Ids);

    [Theory, MemberData(nameof(Ids))]
    public void A_model_is_sound_and_stands_on_the_ground(string id)
    {
        var model = Build(id);
        var skin = model.Get<SkinnedVisual>();

        // The first bones must follow the order of the enum, because code here indexes the bones
        // and reads vertex.Bone by the enum's number. Further bones may come after them.
        Assert.Equal(Enum.GetNames<Bone>(), skin.Bones.Take(Enum.GetNames<Bone>().Length).Select(bone => bone.Name));
        Assert.True(skin.Bones[(int)Bone.HandR].Position.X > 0 && skin.Bones[(int)Bone.FootL].Position.X < 0);
        var foot = skin.Mesh.Vertices.ToArray().Where(vertex => vertex.Bone == (int)Bone.FootR);
        Assert.InRange(foot.Min(vertex => vertex.Position.Y), -0.03f, 0.02f);
        Assert.InRange(skin.Mesh.Indices.Length / 3, 3000, 9000);
        // Adding position and normal checks both at once, as a NaN or an infinity in either makes
        // the length not finite.
        Assert.All(
            skin.Mesh.Vertices.ToArray(),
            vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length()))
        );
    }

    [Fact]
    public void A_cape_trails_behind_a_run_and_settles_after_it()
    {
        var model = Build("Kestrion");
        var hem = model.Get<SkinnedVisual>().Bones[^1];
        // Measures how far behind the model, along Z, a point half a unit below the last bone
        // hangs.
        float Trail() => model.Position.Z - hem.ToWorld(Vector3.Down * 0.5f).Z;
        world.Run(1);
        var atRest = Trail();

        for (var tick = 0; tick < 60; tick++)
        {
            // The model is moved by hand at 5 units a second; scaling by the tick keeps that speed
            // if the tick length changes.
            model.Position += Vector3.Forward * 5 * Clock.TickSeconds;
            world.Tick();
        }
        Assert.True(Trail() > atRest + 0.25f);

        world.Run(2);
        Assert.Equal(atRest, Trail(), 0.15f);
    }

    [Fact]
    public void A_face_blinks_and_winces_for_a_while()
    {
        var face = Build("Ossik").Get<FighterFace>();
        world.RunUntil(() => face.Mood == Mood.Blinking, withinSeconds: 5);

        // The wince starts during a blink and must replace it. It lasts 0.5 s, so it still shows
        // at 0.4 s and is over at 0.6 s, with the face back to Alert.
        face.Wince(0.5f);
        world.Run(0.4f);
        Assert.Equal(Mood.Wincing, face.Mood);

        world.Run(0.2f);
        Assert.Equal(Mood.Alert, face.Mood);
    }

    static SceneObject Build(string id) => new Template(id, model => FighterModels.Build(id, model)).Instantiate();
}
