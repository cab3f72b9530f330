using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Frostwhirl.Testing;

/// <summary>A real server on this machine that writes back whatever it is told to, well-formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<string, string?> _reply;

    /// <param name="reply">From the request's head to the whole raw reply, a character to a byte; null stalls.</param>
    public LoopbackServer(Func<string, string?> reply)
    {
        _reply = reply;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>The head of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Reply(int status, string body = "", string headers = "") =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n{headers}\r\n{body}";

    /// <summary>Steps the host until a condition holds that waits on the real network, and so on real time.</summary>
    public static void RunUntil(HeadlessHost host, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The request never ended.");
            host.Step();
        }
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_listener.AcceptTcpClient());
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException) { }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        try
        {
            var head = new StringBuilder();
            var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Append(line).Append('\n');
            Requests.Enqueue(head.ToString());
            if (_reply(head.ToString()) is not { } reply)
                return;

            client.GetStream().Write(Encoding.Latin1.GetBytes(reply));
            client.Dispose();
        }
        catch (IOException) { }
    }
}
