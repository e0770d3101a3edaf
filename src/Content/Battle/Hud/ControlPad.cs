/*
 * Build lays out both rows and, while doing so, hands the match the cooldowns of its two skill
 * buttons. Every button comes from Pad, which keeps its key cap up to date and slips gauges under
 * its icon; Skill adds to such a button a charge that fills, a glow and the mana cost.
 */
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The stick and the buttons, in one low row: what the left hand presses on the left, the rest on the right.</summary>
static class ControlPad
{
    const float Baseline = 24;
    const float Small = 62;
    const float Large = 82;

    /// <summary>
    /// Plain white, so that the tint alone decides its colour.
    /// </summary>
    static readonly Sprite Disc = new Plate(Color.White, Color.White, 200) { Outline = 0 };

    public static Widget Build(BaseGameLogic match) =>
        Group(
            Row(
                    12,
                    Stick(BattleControls.Stick, 124).With(KeyCap("WASD").Astride(Anchor.Bottom, 0, 2)),
                    Pad(BattleControls.Roll, Icon.Roll, Palette.Raised, Small, RollCooldown(match)),
                    Pad(BattleControls.Jump, Icon.Jump, Palette.Raised, Small),
                    Pad(BattleControls.PickUp, Icon.PickUp, Palette.Raised, Small)
                )
                .Aligned(Anchor.Bottom)
                .At(Anchor.BottomLeft, BattleHud.Margin, Baseline),
            Row(
                    12,
                    Skill(BattleControls.Skill1, out match.player1SpecialButton1),
                    Skill(BattleControls.Skill2, out match.player1SpecialButton2),
                    Spacer(6),
                    Pad(BattleControls.Light, Icon.LightAttack, Palette.Gold, Large),
                    Pad(BattleControls.Heavy, Icon.HeavyAttack, Palette.Red, Large),
                    Pad(BattleControls.Guard, Icon.Guard, Palette.Blue, Large)
                )
                .Aligned(Anchor.Bottom)
                .At(Anchor.BottomRight, -BattleHud.Margin, Baseline)
        );

    /// <param name="gauges">They lie over the button's face and under its icon and key.</param>
    static OnScreenButton Pad(string control, Sprite icon, Color color, float size, params Widget[] gauges)
    {
        var button = PadButton(control, icon, BattleControls.KeyLabel(control), color, size).With(gauges);
        // Single throws unless the button holds exactly one label, so gauges must bring none, and
        // Skill may add its cost only after Pad has returned.
        button.Object.Add(new KeyCapLabel(control, button.Object.FindAllBelow<Label>().Single()));
        // The gauges were added last and would cover the icon and the key. Moving them to the
        // front of the children, in their given order, puts them beneath.
        foreach (var (index, gauge) in gauges.Index())
            gauge.Object.SiblingIndex = index;
        return button;
    }

    static Picture RollCooldown(BaseGameLogic match) =>
        Image(Disc)
            .Tinted(Palette.Ink.WithAlpha(0.8f))
            .Covering(1)
            .Set(shade => shade.FillMode = FillMode.Radial)
            .Carrying(new RollGauge(match));

    static OnScreenButton Skill(string control, out SpecialButtonCooldown cooldown)
    {
        // Nearly twice the button's width, about 156 against 82, so that it shows around the rim.
        var glow = Glow(Palette.Cyan, Large * 1.9f).Throbbing(0.08f);
        var charge = Image(Skins.RoundButton(Palette.Purple)).Set(fill => fill.FillMode = FillMode.FromBottom);
        // The glow is passed first and so lies under the charge.
        var button = Pad(control, Icon.Energy, Palette.Well, Large, glow, charge);

        // This relies on the pad's picture being a child named "Icon". The dimmed one stays
        // beneath, and a bright copy is laid over it for the cooldown to work with.
        var dimIcon = button.Object.FindChild("Icon")!.Get<Picture>().Tinted(new Color(0.72f, 0.72f, 0.82f));
        dimIcon.With(Image(Icon.Energy).As(out var brightIcon));
        cooldown = new SpecialButtonCooldown
        {
            SkillIconBg = dimIcon,
            SkillIconFg = brightIcon,
            mask = charge,
        };
        // The cooldown carried here is the very object given out to the match, and the cue is
        // given it too, so all work from the same state.
        return button
            .With(
                Chip(Palette.Well, Image(Icon.Mana, 17), Text("", TextStyles.Outlined(17)).As(out var cost))
                    .InRow(0)
                    .Padded(new Edges(5, 2, 8, 5))
                    .Astride(Anchor.Top, 0, 2)
            )
            .Carrying(cooldown)
            .Carrying(new SkillCue(cooldown, cost, glow));
    }
}
