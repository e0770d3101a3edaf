/*
 * Each question is noted in Asked and its answer is queued as a delegate, so a test can look at
 * the game between asking and being answered. The value is fixed when the question is asked; a
 * later change of State or Credential affects only later questions.
 */
namespace Brawlix.Game.Tests.Shell;

/// <summary>Sign in with Apple as a test would have it: it answers with what it was given, at the next update.</summary>
sealed class FakeApple : IAppleAuthManager
{
    Action? answers;

    public CredentialState State { get; set; } = CredentialState.Authorized;
    public AppleCredential? Credential { get; set; }
    public List<string> Asked { get; } = [];

    /// <summary>
    /// The queue is emptied before it is run, so a question asked in response to an answer waits
    /// for the next update.
    /// </summary>
    public void Update() => Interlocked.Exchange(ref answers, null)?.Invoke();

    public Task<(CredentialState, AppleError?)> GetCredentialState(string userId) => Answer("state", State, null);

    public Task<(AppleCredential?, AppleError?)> QuickLogin() =>
        Answer<AppleCredential?>("quick", null, new(1000, "None known."));

    /// <summary>
    /// No credential stands for a player who closes the sheet.
    /// </summary>
    public Task<(AppleCredential?, AppleError?)> LoginWithAppleId() =>
        Answer("sheet", Credential, Credential is null ? new(AppleError.Cancelled, "") : null);

    Task<(T, AppleError?)> Answer<T>(string question, T value, AppleError? error)
    {
        Asked.Add(question);
        var answer = new TaskCompletionSource<(T, AppleError?)>();
        answers += () => answer.SetResult((value, error));
        return answer.Task;
    }
}
