/*
 * Listens on a local port and answers one connection after another with fixed bytes, keeping the
 * latest request in Heard for tests to inspect. Without a reply nothing is ever accepted, so a
 * client can connect but waits in vain.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PrismPush.Tests;

/// <summary>A server that gives every request the same reply, or keeps it waiting for ever.</summary>
internal sealed class BrokenServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free one; Address tells which.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public BrokenServer(string? reply)
    {
        _listener.Start();
        if (reply is not null)
        {
            Task.Run(() => Serve(Encoding.UTF8.GetBytes(reply)));
        }
    }

    public Uri Address => new($"http://{_listener.LocalEndpoint}");

    /// <summary>All that the latest request said.</summary>
    public string Heard { get; private set; } = "";

    /// <summary>
    /// The body has to be ASCII, as its characters are counted as bytes.
    /// </summary>
    public static string Http(int status, string body) =>
        $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    /// <summary>
    /// Also ends Serve, whose waiting accept then throws.
    /// </summary>
    public void Dispose() => _listener.Dispose();

    private async Task Serve(byte[] reply)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            // Latin1 turns each byte into one character, so Content-Length can count characters
            // below.
            var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var (head, length) = ("", 0);
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                head += line + "\n";
                length = line.Split(": ") is ["Content-Length", var bytes] ? int.Parse(bytes) : length;
            }

            var body = new char[length];
            await reader.ReadBlockAsync(body);
            // Set before the reply goes out, so a client that has its answer finds Heard complete.
            Heard = head + new string(body);
            await client.GetStream().WriteAsync(reply);
        }
    }
}
