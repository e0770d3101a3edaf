namespace Brawlix.Screens;

/// <summary>The pass offer of a fighter that was tapped in the showroom.</summary>
public sealed class GH_ShowroomPassBanner() : PassBannerScreen(States.Showroom);
