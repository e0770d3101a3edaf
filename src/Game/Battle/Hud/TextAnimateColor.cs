namespace Brawlix.Battle;

/// <summary>Swings a text's colour to and fro between two colours.</summary>
/// <remarks>No screen of ours places this; it is kept for texts that want to pulse in colour.</remarks>
public sealed class TextAnimateColor : Component
{
    public Color startColor;
    public Color endColor;

    /// <summary>The seconds of one swing.</summary>
    public float speed = 0.3f;

    Label m_TextComponent = null!;
    Color? originalColor;
    float curSpeed;

    protected override void OnCreate() => m_TextComponent = Get<Label>();

    protected override void OnStart() => originalColor = m_TextComponent.Color;

    protected override void OnEnable() => curSpeed = 0;

    protected override void OnFrame()
    {
        m_TextComponent.Color = Color.Lerp(startColor, endColor, curSpeed / speed);
        curSpeed += Clock.DeltaTime;
        if (curSpeed >= speed)
            (startColor, endColor, curSpeed) = (endColor, startColor, 0);
    }

    protected override void OnDisable() => m_TextComponent.Color = originalColor ?? m_TextComponent.Color;
}
