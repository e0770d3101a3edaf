using System.Collections.Specialized;
using System.Security.Cryptography;

namespace Brawlix.Platform;

/// <summary>What the browser brought back, and to where. The code is empty when the player declined.</summary>
public sealed record GoogleAnswer(string Code, string RedirectUri);

/// <summary>One attempt to sign in through the browser, with the dialog that waits for it over every screen.</summary>
public sealed class GoogleSignIn : Component
{
    public const string DialogAddress = "pre_ui_browser_sign_in";
    public const float PatienceSeconds = 180;

    const int StateHexDigits = 32;

    public required Button ButtonCancel;

    readonly string state = RandomNumberGenerator.GetHexString(StateHexDigits);
    readonly TaskCompletionSource<GoogleAnswer?> outcome = new();
    LoopbackReceiver? receiver;
    Func<GoogleAnswer, bool>? accepts;

    public static bool IsConfigured => PlatformSetting.Instance.GoogleClientId != "";

    /// <summary>Opens the browser. There is no answer when the player cancels or stays away too long.</summary>
    /// <param name="accepts">Lets the wait go on after an answer that will not do.</param>
    public static Task<GoogleAnswer?> Ask(Func<GoogleAnswer, bool>? accepts = null)
    {
        if (!IsConfigured)
            return Task.FromResult<GoogleAnswer?>(null);

        var dialog = AddressBook.Current.Get<Template>(DialogAddress).Instantiate();
        dialog.KeepAcrossScenes();
        var attempt = dialog.Get<GoogleSignIn>();
        attempt.accepts = accepts;
        attempt.StartRoutine(attempt.Run());
        return attempt.outcome.Task;
    }

    protected override void OnDestroy() => receiver?.Dispose();

    IEnumerator<Wait> Run()
    {
        ButtonCancel.Clicked.Add(() => End(null));
        receiver = new LoopbackReceiver(Take);
        var setting = PlatformSetting.Instance;
        PlatformSetting.Open(
            $"{setting.GoogleAuthorisationUrl}?client_id={Uri.EscapeDataString(setting.GoogleClientId)}"
                + $"&redirect_uri={Uri.EscapeDataString(receiver.Address)}&response_type=code"
                + $"&scope={Uri.EscapeDataString("openid email profile")}&state={state}"
        );
        yield return Wait.RealSeconds(PatienceSeconds);
        End(null);
    }

    bool Take(NameValueCollection query)
    {
        // Any page can send a browser here; only the provider was told the state.
        if (query["state"] != state || outcome.Task.IsCompleted)
            return false;
        var answer = new GoogleAnswer(query["code"] ?? "", receiver!.Address);
        if (accepts?.Invoke(answer) ?? true)
            End(answer);
        return true;
    }

    void End(GoogleAnswer? answer)
    {
        Object.Destroy();
        outcome.TrySetResult(answer);
    }
}
