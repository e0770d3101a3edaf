namespace Brawlix.Battle;

/// <summary>Makes a fighter blink while it is invulnerable.</summary>
public sealed class BlibWhenGod : Component
{
    const float BlinkSeconds = 0.06f;

    public required PlayerControl playerControl;

    List<MeshVisual> listRenderer = [];
    bool lastGod;
    bool blib = true;

    // Made with the fighter, as every spell of invulnerability would otherwise make a delegate.
    Action blink = null!;

    protected override void OnBuilt() => blink = Blink;

    protected override void OnStart() => listRenderer = playerControl.animator.Object.FindAllBelow<MeshVisual>();

    protected override void OnFrame()
    {
        if (playerControl.isGod == lastGod)
            return;
        (lastGod, blib) = (playerControl.isGod, true);
        CancelCalls();
        if (lastGod)
            CallEvery(BlinkSeconds, blink, firstAfter: 0);
        else
            Show(true);
    }

    void Blink()
    {
        Show(blib);
        blib = !blib;
    }

    void Show(bool isShown)
    {
        foreach (var visual in listRenderer)
            visual.Enabled = isShown;
    }
}
