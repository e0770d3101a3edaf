namespace Brawlix.Shell;

/// <summary>The outcome of a POST: its body, or why there is none.</summary>
public sealed record PostResponse(bool IsSuccess, string? ResponseText, string? ErrorMessage);

/// <summary>The outcome of a GET; the text that does not apply is empty.</summary>
public sealed record GetResponse(bool IsSuccess, string ResponseText, string ErrorMessage);

public static partial class Brawlix4APIClient
{
    public static async Task<PostResponse> PostAsync(string endpoint, string jsonPayload)
    {
        var reply = await ServerLink.Current.Send(endpoint, jsonPayload);
        if (reply.IsSuccess)
            return new PostResponse(true, reply.Text, null);

        var error = reply.Status is null ? reply.Text : $"{reply.StatusText} {reply.Text}";
        Log.Error(
            reply.Status is null ? $"API POST Exception: {endpoint} {error}" : $"API POST {endpoint} Error: {error}"
        );
        return new PostResponse(false, null, error);
    }

    public static async Task<GetResponse> GetAsync(string endpoint)
    {
        var reply = await ServerLink.Current.Send(endpoint);
        if (reply.IsSuccess)
            return new GetResponse(true, reply.Text, "");

        var error = reply.Status is null ? reply.Text : $"{reply.StatusText} {reply.Status}";
        Log.Error(
            reply.Status is null ? $"API GET Exception: {endpoint} {error}" : $"API GET Error: {endpoint} {error}"
        );
        return new GetResponse(false, "", error);
    }
}
