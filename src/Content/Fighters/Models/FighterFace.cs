namespace Brawlix.Content.Fighters;

/// <summary>Blinks a model's eyes, and winces while its animation hurts or when asked to.</summary>
public sealed class FighterFace : Component, IExpressiveFace
{
    const float BlinkSeconds = 0.11f;
    const float HiddenScale = 0.01f;

    readonly SceneObject[] faces;
    readonly float blinkInterval;
    Mood? heldMood;
    float winceUntil;

    internal FighterFace(SceneObject[] faces, float blinkInterval)
    {
        (this.faces, this.blinkInterval) = (faces, blinkInterval);
        Show(Mood.Alert);
    }

    public Mood Mood { get; private set; }

    public void Wince(float seconds) => winceUntil = Clock.Time + seconds;

    /// <summary>Moods are drawn faces that do not blend: one shows from half its weight on.</summary>
    public void SetExpressionWeight(int index, float weight) =>
        heldMood = weight > FacialExpression.FullWeight / 2 ? (Mood)index : null;

    protected override void OnAfterFrame()
    {
        var mood =
            Clock.Time < winceUntil ? Mood.Wincing
            : heldMood is { } held ? held
            : Clock.Time % blinkInterval > blinkInterval - BlinkSeconds ? Mood.Blinking
            : Mood.Alert;
        if (mood != Mood)
            Show(mood);
    }

    void Show(Mood mood)
    {
        Mood = mood;
        for (var face = 0; face < faces.Length; face++)
            faces[face].LocalScale = new(face == (int)mood ? 1 : HiddenScale);
    }
}
