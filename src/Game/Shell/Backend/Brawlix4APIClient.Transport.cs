namespace Brawlix.Shell;

// The one road to the server: a request is one of the Operations, or the status read, and ends as an Answer.
public static partial class Brawlix4APIClient
{
    const string NoReason = "The server gave no reason.";

    static readonly WorldLocal<string> BaseUrl = new(() => Brawlix4APISetting.Instance.BaseUrl);

    /// <summary>
    /// Calls one of the <see cref="Operations"/>. A refusal ends with the server's sentence, and a login's token is kept
    /// for the calls that follow.
    /// </summary>
    public static Task<Answer<TResponse>> Call<TRequest, TResponse>(
        Operation<TRequest, TResponse> operation,
        TRequest request
    )
        where TResponse : class => Exchange<TResponse>(operation.Path, WireJson.Write(request), namesStatus: false);

    /// <summary>Calls one of the game's rules, whose refusals show their status before the sentence.</summary>
    static Task<Answer<TResponse>> Rule<TRequest, TResponse>(Operation<TRequest, TResponse> operation, TRequest request)
        where TResponse : class => Exchange<TResponse>(operation.Path, WireJson.Write(request), namesStatus: true);

    /// <param name="json">The body of a POST; none for the one GET.</param>
    static async Task<Answer<T>> Exchange<T>(string path, string? json, bool namesStatus)
        where T : class
    {
        var link = ServerLink.Current;
        var address = BaseUrl.Value + path;
        var reply = await (typeof(T) == typeof(LoginResult) ? link.SendOnce(address, json) : link.Send(address, json));
        if (!reply.IsSuccess)
        {
            var error = Reason(reply, namesStatus);
            var verb = json is null ? "GET" : "POST";
            Log.Error(
                reply.Status is null
                    ? $"API {verb} Exception: {address} {error}"
                    : $"API {verb} {address} Error: {error}"
            );
            return new(null, error);
        }

        var answer = Answer.Decode<T>(reply.Text);
        if (answer.Response is LoginResult login)
            link.Token = login.Token;
        return answer;
    }

    static string Reason(ServerReply reply, bool namesStatus)
    {
        if (reply.Status is null)
            return reply.Text;
        var sentence = reply.Text != "" ? reply.Text : NoReason;
        return namesStatus || reply.Text == "" ? $"{reply.StatusText} {sentence}" : sentence;
    }
}
