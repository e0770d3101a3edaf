namespace Brawlix.Shell;

/// <summary>Holds Sign in with Apple for the login and for the settings.</summary>
public sealed class ServiceAppleAuthen : Component
{
    /// <summary>What makes the manager on a system that supports it. No desktop does.</summary>
    public static readonly WorldLocal<Func<IAppleAuthManager>?> Support = new(() => null);

    IAppleAuthManager? _appleAuthManager;

    public static bool IsSupported => Support.Value is not null;

    public IAppleAuthManager? AuthManager => _appleAuthManager;

    public void InitIfNot() => _appleAuthManager ??= Support.Value?.Invoke();

    protected override void OnFrame() => _appleAuthManager?.Update();
}
