using Brawlix.Shell;

namespace Brawlix.Legacy;

/// <summary>The intro of an arcade run: the player's team against the wave that is about to come.</summary>
public sealed class ArcadeIntro : Component
{
    /// <summary>Shown when no team is stored.</summary>
    public TeamModel defaultPlayerTeam = new();

    /// <summary>Shown when the stored run's tier has no waves.</summary>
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
        // A run or a wave that the table lacks, before the first wave too, keeps the scene's own.
        var run = ArcadeStageLookup
            .Instance.RunsOf(admission.difficultTier)
            .ElementAtOrDefault(admission.randArcadeWaveIndex);
        arcadeWave = run?.listWave.ElementAtOrDefault(wave) ?? arcadeWave;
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
