namespace Brawlix.Platform;

/// <summary>The addresses and ids that a publisher gives a build. What is left empty is not on offer.</summary>
public sealed class PlatformSetting : ScriptableSingleton<PlatformSetting>
{
    public string GoogleClientId = "";
    public string GoogleAuthorisationUrl = "https://accounts.google.com/o/oauth2/v2/auth";
    public string StoreUrl = "";
    public string ReviewUrl = "";
    public string SocialUrl = "";

    /// <summary>Opens a page in the browser, and says whether there was one to open.</summary>
    public static bool Open(string url)
    {
        if (url != "")
            Host.Current.OpenUrl(url);
        return url != "";
    }
}
