namespace Brawlix.Engine.Graphics;

/// <summary>Keeps all that lies below its object out of the cameras, to show it live inside a widget instead.</summary>
public sealed class Booth(Framing framing) : Component
{
    public Framing Framing { get; set; } = framing;

    /// <summary>Fills a shot with what is in the booth now.</summary>
    public void Compose(Shot shot)
    {
        var viewpoint = Framing.From(Object.Position);
        shot.Begin(viewpoint, Framing.Look with { ToSun = viewpoint.Rotation * Framing.Look.ToSun });
        foreach (var visual in Running<Visual>.All)
        {
            if (Around(visual.Object) == this)
                shot.Add(visual);
        }
        shot.Finish();
    }

    internal static Booth? Around(SceneObject member) => member.FindAbove<Booth>();
}
