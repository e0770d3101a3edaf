using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>The intro of an arcade run: the player's team against the wave that is about to come.</summary>
public sealed class ArcadeIntro : Component
{
    /// <summary>Shown when no team is stored.</summary>
    public TeamModel defaultPlayerTeam = new();

    /// <summary>Shown when the table has no run to play.</summary>
    public ArcadeWave arcadeWave = new();

    public required List<FighterPicture> listImageTeam1;
    public required List<FighterPicture> listImageTeam2;

    protected override void OnStart()
    {
        var prefs = Preferences.Current;
        if (prefs.GetRecord<TeamModel>(GlobalPlayerPrefKey.StrPlayerTeam) is { } team)
            defaultPlayerTeam = team;
        var admission = prefs.GetRecord<ArcadeAdmission>(GlobalPlayerPrefKey.StrArcadeAdmission) ?? DefaultAdmission();
        var wave = prefs.GetInt(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, -1);
        // The run that the battle will play; before its first wave, or past its last, the run begins again.
        if (
            ArcadeStageLookup.Instance.FindRun(admission.difficultTier, admission.randArcadeWaveIndex)?.listWave
            is [var first, ..] waves
        )
            arcadeWave = waves.ElementAtOrDefault(wave) ?? first;
        Show();
    }

    public void Show()
    {
        SetTeamImage(listImageTeam1, defaultPlayerTeam.listCharacter);
        SetTeamImage(listImageTeam2, arcadeWave.ToListPlayerInGame());
    }

    public static void SetTeamImage(IReadOnlyList<FighterPicture> images, List<PlayerInGame> roster) =>
        FighterPicture.ShowRoster(images, roster);

    /// <summary>The run that plays when none was entered: one stamina for five diamonds, on the first easy run.</summary>
    public static ArcadeAdmission DefaultAdmission() =>
        new()
        {
            bet = new CurrencyModel(QZCurrency.STAMINA, 1),
            difficultTier = 0,
            randArcadeWaveIndex = 0,
            rewardCurrency = new CurrencyModel(QZCurrency.DIAMOND, 5),
            rewardExp = 0,
        };
}
