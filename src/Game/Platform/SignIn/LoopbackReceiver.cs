/*
 * Runs a tiny HTTP server on the loopback address for as long as a sign-in waits. The constructor
 * starts the accept loop, which hands each connection to its own Serve; that reads the request
 * head, passes the query to the callback and answers with a short text. Dispose cancels the shared
 * token, which ends the accept loop and pending reads.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Brawlix.Platform;

/// <summary>A page on this machine to which a browser brings the answer of a sign-in.</summary>
sealed class LoopbackReceiver : IDisposable
{
    const string Path = "/auth";
    const int LongestRequest = 16 * 1024;

    /// <summary>
    /// Port 0 lets the system pick a free port, so the address can only be built after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Func<NameValueCollection, bool> take;

    /// <param name="take">Is given the query of each visit, on the frame thread, and says whether it was welcome.</param>
    public LoopbackReceiver(Func<NameValueCollection, bool> take)
    {
        this.take = take;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}{Path}";
        Listen();
    }

    public string Address { get; }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    /// <summary>
    /// These are the ways a closed receiver or a departed browser shows itself. Both loops are
    /// async void, so no caller could catch what they let through.
    /// </summary>
    static bool IsHangUp(Exception failure) =>
        failure is IOException or SocketException or OperationCanceledException or ObjectDisposedException;

    async void Listen()
    {
        try
        {
            // Visits are served side by side, since browsers open connections on which they never speak.
            while (true)
                Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (Exception failure) when (IsHangUp(failure)) { }
    }

    async void Serve(TcpClient visitor)
    {
        using (visitor)
        {
            try
            {
                var stream = visitor.GetStream();
                // "GET /auth?code=a&state=b HTTP/1.1" splits into three parts, and its target into
                // "/auth" and the query. Another method or path, or a target without "?", is
                // refused before the callback is asked.
                var isWelcome =
                    (await ReadHead(stream)).Split(' ', 3) is ["GET", var target, _]
                    && target.Split('?', 2) is [Path, var query]
                    && take(HttpUtility.ParseQueryString(query));
                var (status, text) = isWelcome
                    ? ("200 OK", "You can go back to Brawlix now.")
                    : ("400 Bad Request", "Brawlix did not ask for this.");
                // The length counts characters, which equals the bytes only while the texts stay
                // plain ASCII.
                await stream.WriteAsync(
                    Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 {status}\r\nContent-Type: text/plain\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n{text}"
                    )
                );
            }
            catch (Exception failure) when (IsHangUp(failure)) { }
        }
    }

    /// <summary>
    /// Reads until the blank line that ends the headers, a full buffer or the end of the stream,
    /// since one read may bring only part of the head.
    /// </summary>
    async Task<string> ReadHead(Stream stream)
    {
        var (head, length) = (new byte[LongestRequest], 0);
        while (
            head.AsSpan().IndexOf("\r\n\r\n"u8) < 0
            && length < head.Length
            && await stream.ReadAsync(head.AsMemory(length), closing.Token) is > 0 and var read
        )
            length += read;
        return Encoding.ASCII.GetString(head, 0, length);
    }
}
