namespace Brawlix.Battle;

// The parts of the HUD that each fighter brings with it.
public abstract partial class BaseGameLogic
{
    public readonly Dictionary<PlayerControl, PlayerOnScreenHUD> dictPlayerHud = [];

    /// <summary>Holds what floats over the fighters' heads.</summary>
    public Widget PanelOnScreenHUD = null!;

    /// <summary>Holds the fighters' panels.</summary>
    public Widget panelHolder = null!;

    public Template playerNameHud = null!;
    public Template masterPlayerHUD = null!;
    public Template guardUITemplate = null!;
    public SpecialButtonCooldown player1SpecialButton1 = null!;
    public SpecialButtonCooldown player1SpecialButton2 = null!;

    /// <summary>How the player stands to a fighter. A player without a fighter sides with team 0.</summary>
    public TeamGroup RelationOf(PlayerControl fighter) =>
        fighter == LocalPlayerControl ? TeamGroup.Self
        : LocalPlayerControl?.IsSameTeam(fighter) ?? fighter._hitObject.m_team == 0 ? TeamGroup.Ally
        : TeamGroup.Enemy;

    protected PlayerHUD AddNameTag(PlayerControl fighter)
    {
        var tag = playerNameHud.Instantiate(PanelOnScreenHUD.Object);
        tag.Get<SnapUItoWorldObject>().target = fighter.Object;
        return tag.Get<PlayerHUD>();
    }

    /// <summary>Marks the local fighter, if there is one, in a mode whose fighters have no names.</summary>
    protected void TagLocalPlayer()
    {
        if (LocalPlayerControl is { } fighter)
            AddNameTag(fighter).SetPlayerNameAndTeam("Player", fighter._hitObject.m_team);
    }

    static void SetupSkillButton(SpecialButtonCooldown button, PlayerControl fighter, int slot, string skillId)
    {
        button.manaController = fighter.Get<ManaController>();
        button.mpUse = fighter.slotSkill[slot].mpUse;
        if (SkillLookup.Instance.GetSkillModel(skillId)?.SkillIcon is { } icon)
            button.SkillIconBg.Sprite = button.SkillIconFg.Sprite = icon;
    }

    void AddPanelAndGuardMeter(PlayerControl fighter, CharacterModel row)
    {
        var health = fighter._hitObject;
        var panel = dictPlayerHud[fighter] = masterPlayerHUD.Instantiate(panelHolder.Object).Get<PlayerOnScreenHUD>();
        panel.LoadPotrait(row.name, row.potrait, health.m_team);
        panel.SetLife(maxLife);
        panel.mpBar.targetManaController = fighter.Get<ManaController>();
        (health.m_Slider, health.m_FillImage) = (panel.hpSlider, panel.fillImage);
        health.RefreshHealthUI();

        guardUITemplate.Instantiate(PanelOnScreenHUD.Object).Get<GuardUI>().SetPlayer(fighter);
    }
}
