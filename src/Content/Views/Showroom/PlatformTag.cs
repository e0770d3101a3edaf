namespace Brawlix.Content.Views;

/// <summary>Hangs its widget from the front of a platform, and fades it out on all but the nearest ones.</summary>
sealed class PlatformTag(SceneObject platform, Camera camera) : Component
{
    const float NearestDepth = 10;
    const float FullSizeDepth = 12;
    const float FarthestDepth = 18;
    const float FadeDepth = 0.8f;

    static readonly Vector3 Hook = new(0, -0.3f, -1.15f);

    protected override void OnAfterFrame()
    {
        var tag = Get<Widget>();
        var place = camera.ToScreen(platform.Position + Hook);
        tag.Alpha = (Math.Min(place.Z - NearestDepth, FarthestDepth - place.Z) / FadeDepth).Saturated;
        if (tag.Alpha == 0)
            return;
        tag.ScreenPosition = place.AsVector2();
        Object.LocalScale = new Vector3(Math.Clamp(FullSizeDepth / place.Z, 0.8f, 1));
    }
}
