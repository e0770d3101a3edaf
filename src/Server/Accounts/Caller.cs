namespace Brawlix.Server.Accounts;

/// <summary>The player whose token came with a request.</summary>
sealed record Caller(string EntityId, string AccountId)
{
    /// <summary>Whether every player that a request names is this one. Ids are public, so naming one proves nothing.</summary>
    public bool IsNamedBy(object? request) =>
        request switch
        {
            IAccountRequest ids => ids.EntityId == EntityId && ids.PlayFabId == AccountId,
            IPlayerRequest ids => ids.EntityId == EntityId,
            IEntityRequest subject => subject.Entity == new EntityKey(EntityId),
            UpdateLeaderboardEntriesRequest post => post.Entries.All(entry => entry?.EntityId == EntityId),
            _ => true,
        };
}
