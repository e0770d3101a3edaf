namespace Brawlix.Content.Fighters;

/// <summary>Blinks a model's eyes, and winces while its animation hurts or when asked to.</summary>
public sealed class FighterFace : Component
{
    const string HurtCurve = "Hurt";
    const float BlinkSeconds = 0.11f;
    const float HiddenScale = 0.01f;

    readonly SceneObject[] faces;
    readonly float blinkInterval;
    Animator? animator;
    float winceUntil;

    internal FighterFace(SceneObject[] faces, float blinkInterval)
    {
        (this.faces, this.blinkInterval) = (faces, blinkInterval);
        Show(Mood.Alert);
    }

    public Mood Mood { get; private set; }

    public void Wince(float seconds) => winceUntil = Clock.Time + seconds;

    protected override void OnAfterFrame()
    {
        if (!animator.Exists())
            animator = Object.FindAbove<Animator>();
        var mood =
            Clock.Time < winceUntil || animator?.GetFloat(HurtCurve) > 0.5f ? Mood.Wincing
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
