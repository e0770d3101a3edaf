namespace Brawlix.Screens;

/// <summary>When the player is ready for a kind of match that they have not tried.</summary>
public static class ModeHints
{
    public const int SmallestTeam = 2;

    const int DuelsBefore3v3 = 3;

    extension(DataPref store)
    {
        public bool CanFieldTeam =>
            store.Read<DataComFighterProfiles>().Fighters.Count(fighter => fighter.IsHave) >= SmallestTeam;

        public bool Suggests3v3 =>
            store.Read<DataComCheckPlayMode>() is { IsChecked: false, Play1v1Count: >= DuelsBefore3v3 };

        public bool SuggestsTeam => !store.Read<DataComCheckPlayMode>().IsCheckedTeam && store.CanFieldTeam;
    }
}
