namespace Brawlix.Content.Theme;

/// <summary>The pale part of a bar that lingers where the bar was a moment ago, then catches up.</summary>
public sealed class BarTrail(Picture bar) : Component
{
    const float LingerSeconds = 0.45f;
    const float SharePerSecond = 0.8f;

    float lastFill;
    float lostAt;

    protected override void OnEnable() => Get<Picture>().Fill = 0;

    protected override void OnAfterFrame()
    {
        if (bar.Fill < lastFill)
            lostAt = Clock.RealTime;
        lastFill = bar.Fill;

        var trail = Get<Picture>();
        var step = Clock.RealTime - lostAt > LingerSeconds ? SharePerSecond * Clock.TickSeconds : 0;
        trail.Fill = Math.Max(bar.Fill, trail.Fill - step);
    }
}
