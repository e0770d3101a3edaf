/*
 * Build makes the widgets and puts two components on the same object: the PlayerOnScreenHUD, which
 * holds the bars and texts, and this one, which holds the look. Present then ties a panel to its
 * fighter, and until it has run the panel keeps its neutral colour and hides its skull. It should
 * run once for each panel, since each call adds another listener to the fighter's damage event.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The look of a fighter's panel: in its side's colour, it flinches at hits and greys at death.</summary>
sealed class FighterPanel : Component
{
    public const float Height = 70;

    const float PortraitInset = 6;
    const float Flinch = 0.16f;
    const float DeadAlpha = 0.6f;

    // Makes up for the shading of the white bar that a side's colour is laid over.
    static readonly Color Vivid = new(1.15f, 1.15f, 1.1f);

    static readonly Vector3 Mirrored = new(-1, 1, 1);
    static readonly Sprite Ground = new Plate(Palette.Panel.WithAlpha(0.92f), Palette.Well.WithAlpha(0.92f), 14)
    {
        Outline = 3,
        Rim = 0.2f,
        Shadow = 2,
    };

    public required Picture Frame;
    public required Label Level;
    public required Widget Skull;

    /// <summary>The widgets that must read from left to right on a mirrored panel too.</summary>
    public required Widget[] Writing;

    (BaseGameLogic Match, PlayerControl Fighter)? subject;

    // Made with the panel's fighter, stopped, and played again at each hit.
    Tween? flinch;

    public static Template Template { get; } = View(nameof(FighterPanel), Build);

    public void Present(BaseGameLogic match, PlayerInGame entry, PlayerControl fighter)
    {
        // Must be set before WearColor, which does nothing without it.
        subject = (match, fighter);
        var panel = Get<PlayerOnScreenHUD>();
        panel.TextName!.Text = CharacterLookup.Instance.GetCharacterModel(entry.characterName)!.displayName;
        Level.Text = $"{entry.level}";
        if (flinch is null)
        {
            flinch = Frame.Object.PunchScale(Flinch, 0.25f);
            flinch.Kill();
        }
        fighter._hitObject.EventTakeDamage.Add(() =>
        {
            // Ends a punch that is still running, so that hits in quick succession do not start
            // from a half-scaled frame.
            Frame.Object.CompleteTweens();
            flinch.Restart();
        });
        WearColor();
        // Team 0 sits on the left and keeps the panel as built, so the team must be set before
        // this is called.
        if (panel.team == 0)
            return;

        // The right side faces the left one, portrait, bars and all.
        Object.LocalScale = Mirrored;
        // A second flip cancels the first, -1 times -1, so the writing reads normally, while the
        // bars stay mirrored. The name then aligns right to keep next to the portrait.
        Array.ForEach(Writing, widget => widget.Object.LocalScale = Mirrored);
        panel.TextName.Alignment = Anchor.Right;
    }

    /// <summary>
    /// Hidden from the outset, so that it does not show before the first frame has looked at the
    /// fighter.
    /// </summary>
    protected override void OnCreate() => Skull.Enabled = false;

    // Again at the start, since the local fighter may be made after this one.
    protected override void OnStart() => WearColor();

    protected override void OnFrame()
    {
        // Read anew each frame, so a fighter who comes back to life gets a full, skull-free panel
        // again. With no subject the pattern fails and the skull stays hidden.
        Skull.Enabled = subject is { Fighter.IsDie: true };
        Get<Widget>().Alpha = Skull.Enabled ? DeadAlpha : 1;
    }

    void WearColor()
    {
        if (subject is not var (match, fighter))
            return;
        var (color, health) = (BattleHud.ColorOf(match, fighter), fighter._hitObject);
        Frame.Sprite = Skins.Frame(color);
        // Full and empty get the same colour, so the bar shows the side at whatever health, and
        // only its length tells how much is left.
        health.m_FullHealthColor = health.m_ZeroHealthColor = color * Vivid;
        health.RefreshHealthUI();
    }

    static Widget Build()
    {
        // The bars start 2 beyond the square frame. On a panel of this height the insets below
        // leave 22 for the name, 24 for health and 18 for mana, each overlapping the next by 2 or
        // 3. The frame's pivot is moved to its centre so that it flinches about its middle, and
        // the shift by half the height makes up for that.
        const float Left = Height + 2;
        var panel = Group(
            Group(
                Image(Ground).Covering(new Edges(Height / 2, 2, 0, 2)),
                Image(Skins.Frame(Palette.Slate), Height)
                    .At(Anchor.Left)
                    .Set(frame => frame.Pivot = Anchor.Center)
                    .Shifted(Height / 2, 0)
                    .As(out var frame),
                Group().Sized(Height - 2 * PortraitInset).At(Anchor.Left, PortraitInset).As(out var portraitPlace)
            ),
            Text("", TextStyles.Outlined(18))
                .Narrowing()
                .Aligned(Anchor.Left)
                .Covering(new Edges(Left + 3, 5, 9, 43))
                .As(out var name),
            Row(0, Image(Icon.Heart, 17), Text("", TextStyles.Outlined(19)).As(out var lives))
                .Astride(Anchor.BottomRight, -27, 15)
                .As(out var hearts),
            HealthBar(Color.White).Covering(new Edges(Left, 24, 6, 22)).As(out var health),
            Bar(Palette.Purple.Lit).Covering(new Edges(Left, 46, 48, 6)).As(out var mana),
            Image(Icon.Skull, 46).At(Anchor.Left, (Height - 46) / 2).As(out var skull),
            Chip(Palette.Gold, Text("", TextStyles.Outlined(16)).As(out var level))
                .Padded(new Edges(7, 1, 7, 4))
                .Astride(Anchor.BottomLeft, 8, 7)
                .As(out var badge)
        );
        // Both must sit on one object, because Present finds the PlayerOnScreenHUD beside itself.
        return panel
            .Carrying(
                new PlayerOnScreenHUD
                {
                    dummyRect = portraitPlace,
                    hpSlider = health,
                    fillImage = health.Bar!,
                    mpBar = mana.Object.Add(new MpBar { mpSlider = mana }),
                    TextName = name,
                    textLife = lives,
                }
            )
            .Carrying(
                new FighterPanel
                {
                    Frame = frame,
                    Level = level,
                    Skull = skull,
                    Writing = [name, hearts, badge],
                }
            );
    }
}
