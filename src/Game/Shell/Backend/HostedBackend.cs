namespace Brawlix.Shell;

/// <summary>The client of the server's accounts, title data, player data, catalogue, inventory and boards.</summary>
public static class HostedBackend
{
    /// <summary>Calls one of the <see cref="Operations"/>. A login's token is kept for the calls that follow.</summary>
    public static async Task<Answer<TResponse>> Call<TRequest, TResponse>(
        Operation<TRequest, TResponse> operation,
        TRequest request
    )
        where TResponse : class
    {
        var link = ServerLink.Current;
        var reply = await link.Send(Brawlix4APIClient.Url_base + operation.Path, WireJson.Write(request));
        if (!reply.IsSuccess)
            return new(null, reply.Text != "" ? reply.Text : $"{reply.StatusText} The server gave no reason.");

        var answer = Answer.Decode<TResponse>(reply.Text);
        if (answer.Response is LoginResult login)
            link.Token = login.Token;
        return answer;
    }
}
