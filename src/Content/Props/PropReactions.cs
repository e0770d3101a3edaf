namespace Brawlix.Content.Props;

/// <summary>Lets a prop flash, wobble and sound when it is struck, and thud when it lands.</summary>
sealed class PropReactions : Component, IContactListener
{
    const float FlashSeconds = 0.15f;
    const float QuietestImpact = 2;
    const float LoudestImpact = 9;

    public required MeshVisual Model { get; init; }
    public required string HitSound { get; init; }

    // Made with the prop, stopped, and played again at each hit.
    Tween wobble = null!;
    Tween flash = null!;
    Action flinch = null!;

    public void OnContactBegin(Contact contact)
    {
        var speed = Math.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (contact.Other.Body is null && speed > QuietestImpact)
            AudioManager.Play(Sfx.PropLand, speed.ProgressBetween(0, LoudestImpact));
    }

    protected override void OnBuilt()
    {
        wobble = Model.Object.PunchScale(0.2f, FlashSeconds * 2);
        flash = Model.Object.TweenValue(0.8f, 0, FlashSeconds, ShowFlash);
        wobble.Kill();
        flash.Kill();
        // Made here, as a pooled prop is created at its first spawn.
        flinch = Flinch;
    }

    protected override void OnCreate() => Get<HitAbleObject>().EventTakeDamage.Add(flinch);

    protected override void OnDisable() => Model.Object.CompleteTweens();

    void Flinch()
    {
        AudioManager.Play(HitSound);
        Model.Object.CompleteTweens();
        wobble.Restart();
        flash.Restart();
    }

    void ShowFlash(float strength) => Model.Flash = Color.White.WithAlpha(strength);
}
