namespace Brawlix.Shell;

/// <summary>The single values that many screens read from the data store.</summary>
public static class StoreReadings
{
    extension(DataPref store)
    {
        /// <summary>The signed-in player.</summary>
        public string EntityId => store.Read<DataComAuthen>().EntityId;

        /// <summary>One of the <see cref="GameModes"/>, or empty before the first choice.</summary>
        public string GameMode => store.Read<DataComSelectedGameMode>().Value;

        /// <summary>The fighter that the player fights with.</summary>
        public string SelectedFighterId => store.Read<DataComSelectFighterForPlay>().FighterId;
    }
}
