using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>
/// The way into the arena: the arena that the player's score has reached, the score, and an entry that stores the
/// admission with the chest a win will bring. It pays nothing; the play-mode setter pays the stamina.
/// </summary>
public sealed class PanelArenaEnter : MonoObserver
{
    const int StaminaBet = 1;

    public required PanelArenaIcon arenaIcon;
    public required Label textScore;
    public readonly Signal eventConfirmArena = new();
    public readonly Signal eventNotEnoughStamina = new();
    public UserAccountModel? userAccount;
    public ArenaModel? currentArena;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount?.gameModel is not { } player)
            return;
        // A table without arenas has no arena for any score.
        currentArena = ArenaLookup.Instance.listArena.Count > 0 ? player.GetCurrentArena() : null;
        if (currentArena is not null)
            arenaIcon.SetArenaModel(currentArena);
        textScore.Text = $"Score {player.currentArenaScore}";
    }

    /// <summary>Stores the admission to the current arena, the player's team played by the computer when asked.</summary>
    public void EnterArena(bool isAuto)
    {
        if (userAccount?.gameModel is not { } player)
            return;
        if (player.stamina.currentQuantity <= 0)
        {
            eventNotEnoughStamina.Raise();
            return;
        }
        if (currentArena is null)
            return;
        var arenas = ArenaLookup.Instance;
        var admission = new ArenaAdmission
        {
            bet = new CurrencyModel(QZCurrency.STAMINA, StaminaBet),
            arenaId = currentArena.arenaId,
            reward = arenas.GetChestSlotRewardFromArena(
                currentArena.arenaId,
                arenas.GetChestTypeReward(player.totalObtainChest)
            ),
            isAuto = isAuto,
        };
        Preferences.Current.SetRecord(GlobalPlayerPrefKey.StrArenaAdmission, admission);
        eventConfirmArena.Raise();
    }
}
