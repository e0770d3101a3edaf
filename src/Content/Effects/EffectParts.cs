using Brawlix.Content.Fighters;

namespace Brawlix.Content.Effects;

/// <summary>Short ways to hang the parts of an effect on an object or a cast.</summary>
static class EffectParts
{
    /// <summary>Light in the mesh's own colours, which neither shade nor fog dims.</summary>
    public static readonly Material Light = Material.Unlit with { IsFogged = false };

    /// <summary>For solid things that fly about: like a fighter, they cast no shadow but the spot below them.</summary>
    public static readonly Material Solid = Material.Toon with { CastsShadow = false };

    /// <summary>Solid light in the mesh's own colours, outlined so that it reads against any sky.</summary>
    public static readonly Material Energy = Light with { Outline = 2 };

    /// <summary>A see-through skin that is clear in its middle.</summary>
    public static readonly Material Bubble = Material.Translucent with { EdgeFade = -0.8f, IsTwoSided = false };

    extension(SceneObject parent)
    {
        /// <summary>A new child that shows a mesh.</summary>
        public SceneObject AddMesh(Mesh mesh, Material material, Vector3 at = default) =>
            parent.AddChild("Mesh", at).With(new MeshVisual(mesh, material));

        /// <summary>A new child that plays emitters whenever it is shown.</summary>
        public SceneObject AddParticles(Vector3 at, params Emitter[] emitters) =>
            parent.AddChild("Particles", at).With(new ParticleEffect(emitters));

        public SceneObject With(Component component) => parent.Add(component).Object;
    }

    /// <summary>The animated object, to which the moves send their cues.</summary>
    public static SceneObject Model(this PlayerControl fighter) =>
        fighter.Object.FindBelow<BaseOnAnimateMove>(includeInactive: true)!.Object;

    /// <summary>The far side of a shape alone: a solid ground, against any scenery, for what is inside it.</summary>
    public static Mesh Backdrop(this Shape shape) => shape.InsideOut().ToMesh();

    public static SceneObject BoneOf(this PlayerControl fighter, Bone bone) =>
        fighter.Object.Hierarchy().First(part => part.Name == bone.ToString());

    /// <summary>Shows an object only while a cast runs.</summary>
    public static T WhileCasting<T>(this T caster, SceneObject effect)
        where T : SkillCaster
    {
        effect.Active = false;
        caster.eventSkillStart.Add(() => effect.Active = true);
        caster.eventSkillEnd.Add(() => effect.Active = false);
        return caster;
    }

    /// <summary>Plays a sound as each cast starts.</summary>
    public static T Sounding<T>(this T caster, string sound)
        where T : SkillCaster
    {
        caster.eventSkillStart.Add(() => AudioManager.Play(sound));
        return caster;
    }
}
