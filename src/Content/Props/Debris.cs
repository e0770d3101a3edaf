/*
 * Moves a burst of loose pieces by hand, without physics bodies. The children present when the
 * object is built become the pieces; enabling it throws them afresh from the middle, and each
 * frame ages them, shrinks them near the end and moves them against a ray cast at the floor.
 * Enabling resets age, place, rotation and scale, so the same object can be shown again.
 */
namespace Brawlix.Content.Props;

/// <summary>Flings its object's children apart to tumble, bounce on the floor and shrink away.</summary>
/// <remarks>They are not bodies: nobody can stand on them, so they cannot change how a match goes.</remarks>
sealed class Debris(float speed) : Component
{
    public const float Seconds = 1.6f;

    const float ShrinkSeconds = 0.35f;
    const float Gravity = 22;
    const float Bounce = 0.4f;
    const float Clearance = 0.04f;
    const float StartRadius = 0.25f;
    const float MaxSpin = 800;
    const float SettlingRate = 14;

    Piece[] pieces = [];
    float age;

    /// <summary>
    /// Taken once, so children added later would not fly.
    /// </summary>
    protected override void OnBuilt() => pieces = [.. Object.Children.Select(child => new Piece(child))];

    protected override void OnEnable()
    {
        age = 0;
        var random = World.Current.EffectRandom;
        for (var index = 0; index < pieces.Length; index++)
        {
            var piece = pieces[index];
            // Gives each piece its own slice of the circle and a random place within it. With 10
            // pieces, number 3 leaves somewhere between 108 and 144 degrees, so no side stays
            // empty.
            var outward = Quaternion.Yaw(360 * (index + random.NextSingle()) / pieces.Length) * Vector3.Forward;
            piece.Object.LocalPosition = (outward + Vector3.Up * random.Between(-0.5f, 1)) * StartRadius;
            piece.Object.LocalRotation = Quaternion.Facing(random.AnyDirection());
            piece.Object.LocalScale = Vector3.One;
            piece.Velocity = (outward * random.Between(0.3f, 0.7f) + Vector3.Up * random.Between(0.6f, 1.3f)) * speed;
            piece.Spin = random.AnyDirection() * MaxSpin;
        }
    }

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        foreach (var piece in pieces)
        {
            // The ends are given in reverse, so the scale falls as age grows: 1 at 1.25 seconds,
            // 0.5 at 1.425 and 0 at 1.6.
            piece.Object.LocalScale = new(age.ProgressBetween(Seconds, Seconds - ShrinkSeconds));
            piece.Fly(Clock.DeltaTime);
        }
    }

    sealed record Piece(SceneObject Object)
    {
        static readonly LayerSet Floors = ((LayerSet)Layer.Default).With(Layers.Ground);

        public Vector3 Velocity;
        public Vector3 Spin;

        public void Fly(float seconds)
        {
            Velocity.Y -= Gravity * seconds;
            var position = Object.Position + Velocity * seconds;
            // Starts at the new place but the old height, and reaches as far as this step falls
            // plus the clearance, so a fast piece cannot skip through the floor. Falling at 6 for
            // a sixtieth of a second, it looks 0.14 down.
            Ray down = new(position with { Y = Object.Position.Y }, Vector3.Down);
            if (Velocity.Y < 0 && Space.CastRay(down, out var floor, Clearance - Velocity.Y * seconds, Floors))
            {
                position.Y = floor.Point.Y + Clearance;
                // Sideways speed is cut along with the upward rebound: landing at 5 leaves 2 going
                // up.
                Velocity = (Velocity with { Y = -Velocity.Y }) * Bounce;
                Spin = Vector3.Zero;
            }

            Object.Position = position;
            // Zero marks a piece that has touched the floor. From then on it eases flat, keeping
            // only its heading, even while it still bounces.
            if (Spin == Vector3.Zero)
                Object.Rotation = Quaternion.Slerp(
                    Object.Rotation,
                    Quaternion.Yaw(Object.Rotation.Heading),
                    Scalar.Closing(SettlingRate)
                );
            else
                Object.Turn(Spin, Spin.Length() * seconds);
        }
    }
}
