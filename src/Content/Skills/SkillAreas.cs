namespace Brawlix.Content.Skills;

/// <summary>The triggers by which skills strike through an area, and the eruptions that show one.</summary>
static class SkillAreas
{
    extension(SceneObject place)
    {
        /// <summary>Makes the object a trigger that a rolling fighter slips through.</summary>
        public T AddTrigger<T>(T shape)
            where T : Collider
        {
            (place.Layer, shape.IsTrigger) = (Layers.Player, true);
            // With a body of its own, what it meets is not reported to the fighter above it.
            place.Add(new Body { IsKinematic = true });
            return place.Add(shape);
        }

        /// <summary>Makes the object a trigger that lists what is in it.</summary>
        public ColliderCheckHit AddArea(Collider shape) => place.AddTrigger(shape).Object.Add<ColliderCheckHit>();

        /// <summary>A mesh that shoots out of the floor some seconds after it is shown, and has sunk again by others.</summary>
        public void AddEruption(Mesh mesh, float from, float until)
        {
            Curve height = new(
                (0, 0),
                (from, 0),
                new CurveKey(from + 0.14f, 1, Ease.OutBack),
                (until - 0.2f, 1),
                new CurveKey(until, 0, Ease.InQuad)
            );
            place
                .AddMesh(mesh, EffectParts.Solid with { Outline = 2 }, new(0, -0.08f, 0))
                .Add(new Swelling(height) { Along = Vector3.Up });
        }
    }
}
