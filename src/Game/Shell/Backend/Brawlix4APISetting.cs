namespace Brawlix.Shell;

/// <summary>Where the server is: inside this process, or shared with other players.</summary>
public sealed class Brawlix4APISetting : ScriptableSingleton<Brawlix4APISetting>
{
    public bool IsLocalHost = true;
    public string LocalUrl = "";
    public string CloudUrl = "";

    public string BaseUrl => IsLocalHost ? LocalUrl : CloudUrl;
}
