namespace Brawlix.Shell;

/// <summary>The ways to sign in.</summary>
public enum AuthenPlatform
{
    None,
    CustomId,
    Apple,
    Google,
}

/// <summary>Who is signed in, and how.</summary>
public sealed class DataComAuthen : DataComponentBase
{
    public AuthenPlatform AuthenPlatform;
    public bool IsLogin;
    public string EntityId = "";
    public string PlayFabId = "";
    public bool IsNewAccount;
}

/// <summary>The versions of the server's tables and catalogue.</summary>
public sealed class DataComTitleData : DataComponentBase
{
    public string TitleDataVersion = "";
    public string CatalogVersion = "";
}

/// <summary>The operators' word from the status check.</summary>
public sealed class DataComMaintenance : DataComponentBase
{
    public string Message = "";
    public bool IsOkButHaveMessage;
    public bool IsReadMessage;
}

/// <summary>Why start-up stopped, and the state that tries again.</summary>
public sealed class DataComErrorMessageForPopup : DataComponentBase
{
    public string Message = "";
    public string? BackState;
}
