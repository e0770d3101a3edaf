namespace Brawlix.Screens;

/// <summary>The pass offer over the home screen.</summary>
public sealed class GH_FIghterPassBanner() : PassBannerScreen(States.Home);
