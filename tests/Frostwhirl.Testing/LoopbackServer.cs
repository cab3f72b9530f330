using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;

namespace Frostwhirl.Testing;

/// <summary>A real server on this machine that writes back whatever it is told to, well-formed or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> _clients = [];
    private readonly Func<string, string?> _reply;
    private readonly TimeSpan? _trickle;
    private int _hangUps;
    private int _open;
    private int _busiest;

    /// <param name="reply">From the request's head to the whole raw reply, a character to a byte; null stalls.</param>
    /// <param name="trickle">If set, the reply never ends: one more byte follows after each such pause.</param>
    public LoopbackServer(Func<string, string?> reply, TimeSpan? trickle = null)
    {
        _reply = reply;
        _trickle = trickle;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>How many connections the client closed while the server stalled or trickled.</summary>
    public int HangUps => Volatile.Read(ref _hangUps);

    /// <summary>The most connections that were open at once.</summary>
    public int Busiest => Volatile.Read(ref _busiest);

    /// <summary>The head of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Reply(int status, string body = "", string headers = "") =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n{headers}\r\n{body}";

    /// <summary>As <see cref="HeadlessHost.StepUntil"/>, for a condition that waits on the real network.</summary>
    public static void RunUntil(
        HeadlessHost host,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => host.StepUntil(condition, what);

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
            {
                var client = _listener.AcceptTcpClient();
                new Thread(() => Answer(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException) { }
    }

    private void Answer(TcpClient client)
    {
        _clients.Add(client);
        var open = Interlocked.Increment(ref _open);
        for (var busiest = Busiest; open > busiest; busiest = Busiest)
            Interlocked.CompareExchange(ref _busiest, open, busiest);
        try
        {
            var stream = client.GetStream();
            var head = new StringBuilder();
            var reader = new StreamReader(stream, Encoding.Latin1);
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Append(line).Append('\n');
            Requests.Enqueue(head.ToString());
            if (_reply(head.ToString()) is not { } reply)
            {
                // Nothing more comes from a client that waits for an answer, until it hangs up.
                if (stream.Read(new byte[1]) == 0)
                    Interlocked.Increment(ref _hangUps);
                return;
            }

            stream.Write(Encoding.Latin1.GetBytes(reply));
            if (_trickle is { } pause)
                Trickle(stream, pause);
            client.Dispose();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException) { }
        finally
        {
            Interlocked.Decrement(ref _open);
        }
    }

    private void Trickle(NetworkStream stream, TimeSpan pause)
    {
        try
        {
            while (true)
            {
                Thread.Sleep(pause);
                stream.Write("x"u8);
            }
        }
        catch (IOException)
        {
            Interlocked.Increment(ref _hangUps);
        }
    }
}
