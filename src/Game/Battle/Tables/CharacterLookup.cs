namespace Brawlix.Battle;

/// <summary>The fighter table.</summary>
public sealed class CharacterLookup : ScriptableSingleton<CharacterLookup>
{
    public List<CharacterModel> listCharacterModel = [];

    /// <summary>The row of a fighter id, whatever its letter case.</summary>
    public CharacterModel? GetCharacterModel(string charName) =>
        listCharacterModel.Find(row => row.name.Equals(charName, StringComparison.OrdinalIgnoreCase));

    public string ExportListCharacterPlayFab() =>
        WireJson.Write(listCharacterModel.ConvertAll(CharacterModelPlayFab.FromCharacterModel));
}
