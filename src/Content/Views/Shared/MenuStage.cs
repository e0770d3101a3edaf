using Brawlix.Content.Moves;
using Brawlix.Screens;

namespace Brawlix.Content.Views;

/// <summary>The place where fighters stand on menus: a terrace above the clouds, with the evening sun in its gate.</summary>
/// <remarks>The top of a dais is at height 0. The gate stands behind the origin, for a camera that looks along +z.</remarks>
public static class MenuStage
{
    /// <summary>The heading of a fighter who faces the camera, a little to its right.</summary>
    public const float Facing = 162;

    static readonly Look Evening = new()
    {
        SkyTop = Color.Hex(0x3420B8),
        SkyMiddle = Color.Hex(0xFF6FA0),
        SkyBottom = Color.Hex(0xFFB060),
        Halo = Color.Hex(0xFFCB4A).WithAlpha(0.62f),
        HaloAt = new(0.5f, 0.45f),
        ToSun = new(-0.55f, 0.7f, -0.62f),
        Shade = Color.Hex(0xA394DC),
        RimLight = Color.Hex(0xFFE9C4),
        Fog = Color.Hex(0xD465D0).WithAlpha(0.6f),
        FogStart = 13,
        FogEnd = 70,
    };

    /// <summary>Lays light, terrace and sky into the scene that is being built.</summary>
    public static void Build()
    {
        var stage = new SceneObject("Stage");
        stage.Add(new SceneLook(Evening));
        SkyTerrace.Build(stage);
    }

    /// <summary>A round dais for one fighter, or a wider one for several.</summary>
    public static SceneObject Dais(Vector3 top = default, float width = 1, SceneObject? parent = null)
    {
        var dais = new SceneObject("Dais", parent) { Position = top, LocalScale = new(width, 1, width) };
        dais.Add(new MeshVisual(SkyTerrace.Dais, Material.Scenery));
        dais.Add(new MeshVisual(SkyTerrace.DaisTop, Material.Ground));
        return dais;
    }

    public static Camera Camera(Vector3 position, Vector3 lookAt)
    {
        var camera = new SceneObject("Camera") { Position = position };
        camera.LookAt(lookAt);
        return camera.Add(new Camera { KeepsWidth = true });
    }

    /// <summary>A place for a fighter's model that faces the camera and that the player can turn by hand.</summary>
    public static SceneObject Turntable(Vector3 position = default, SceneObject? parent = null)
    {
        var table = new SceneObject("Turntable", parent) { Position = position, Rotation = Quaternion.Yaw(Facing) };
        table.Add(
            new CapsuleCollider
            {
                Radius = 0.8f,
                Height = 2.4f,
                Center = Vector3.Up,
            }
        );
        table.Add(
            new DragRotateWithCollider
            {
                rotationSpeed = 900,
                momentumDampening = 45,
                angularDrag = 0.93f,
            }
        );
        return table;
    }

    /// <summary>Dust, a ring and stars on the floor, timed for the landing of <see cref="MenuAnim.Intro"/>.</summary>
    public static ParticleEffect Landing() =>
        new(
            new Emitter(ParticleShape.Ring, Palette.Cream)
            {
                Burst = 1,
                Delay = Celebrations.IntroLanding,
                Offset = new(0, 0.03f, 0),
                Facing = ParticleFacing.Up,
                Size = 1,
                Growth = 4.5f,
                Life = 0.4f,
            },
            new Emitter(ParticleShape.Puff, Palette.Cream)
            {
                Burst = 14,
                Delay = Celebrations.IntroLanding,
                Offset = new(0, 0.1f, 0),
                Spread = (80, 90),
                Radius = 0.4f,
                Speed = (3, 5),
                Drag = 4.5f,
                Size = (0.3f, 0.5f),
                Growth = 0.4f,
                Life = (0.4f, 0.6f),
            },
            new Emitter(ParticleShape.Star, Palette.Gold)
            {
                Burst = 12,
                Delay = Celebrations.IntroLanding,
                Spread = (25, 60),
                Radius = 0.5f,
                Speed = (3.5f, 6),
                Gravity = 9,
                Size = (0.12f, 0.22f),
                Spin = (-300, 300),
                Life = (0.6f, 0.9f),
            }
        );
}
