namespace Brawlix.Screens;

/// <summary>The copies of one card, at one star, that came out of a chest.</summary>
public sealed record ResultCardModel(string CardId, int Star, int Num, string FrienlyId);

/// <summary>So many of anything else that came out of a chest.</summary>
public sealed record ResultOtherItem(string FriendlyId, int Num);
