namespace Brawlix.Contracts.Backend;

/// <summary>The keys of the title data: two versions and four documents, each a JSON array.</summary>
public static class TitleDataKeys
{
    public const string TitleDataVersion = "TitleDataVersion";
    public const string CatalogVersion = "CatalogVersion";
    public const string CharacterLookup = "CharacterLookup";
    public const string SkillLookup = "SkillLookup";
    public const string CardLookup = "CardLookup";
    public const string OfflineRewardConfig = "OfflineRewardConfig";
}
