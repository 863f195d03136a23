using System.Net.Sockets;
using System.Text;

namespace Forecourt.Engine.Net;

/// <summary>
/// An IRC session on threads of its own: a reader that connects, parses and reconnects with a growing pause, and a
/// writer that sends the main thread's lines at a steady pace. What they learn reaches the main thread through a locked
/// queue that <see cref="Pump"/> empties; nothing else of theirs is ever touched there.
/// </summary>
public sealed partial class IrcClient(IrcEndpoint endpoint, IrcLogin login) : IDisposable
{
    /// <summary>Servers throttle or drop a client that talks faster.</summary>
    public static readonly TimeSpan SendPause = TimeSpan.FromSeconds(1.75);

    /// <summary>Messages beyond this wait for no one: a flood is dropped, not kept.</summary>
    public const int MostWaitingMessages = 1000;

    /// <summary>Lines waiting to go out; more are refused.</summary>
    public const int MostWaitingLines = 100;

    public static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LastRetry = TimeSpan.FromSeconds(60);

    /// <summary>A server pings well within this; silence beyond it means the line is dead.</summary>
    static readonly TimeSpan Silence = TimeSpan.FromMinutes(6);

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    readonly Queue<Action> inbound = new();
    readonly LinkedList<string> outbound = new();
    readonly CancellationTokenSource stopping = new();
    readonly Lock writing = new();
    Stream? stream;
    TcpClient? tcp;
    int dropped;
    bool started;

    /// <summary>Raised on the main thread, from <see cref="Pump"/>.</summary>
    public event Action<IrcMessage>? Received;

    public event Action? Connected;
    public event Action<string>? Disconnected;

    /// <summary>As the main thread last heard it.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Why the client won't connect at all, or null.</summary>
    public string? Refusal => endpoint.Refusal ?? login.Refusal;

    /// <summary>Connections made so far, counted on the main thread.</summary>
    public int Connections { get; private set; }

    /// <summary>Messages dropped because the main thread had too many waiting.</summary>
    public int Dropped => Volatile.Read(ref dropped);

    /// <summary>Starts the threads, unless the settings are refused.</summary>
    public bool Start()
    {
        if (started || Refusal is not null)
            return false;
        started = true;
        new Thread(ReadLoop) { IsBackground = true, Name = "Chat reader" }.Start();
        new Thread(WriteLoop) { IsBackground = true, Name = "Chat writer" }.Start();
        return true;
    }

    /// <summary>Queues a line for the writer; false when it is unsafe or too many wait.</summary>
    public bool Send(string command, params string[] parameters)
    {
        if (IrcMessage.Format(command, parameters) is not { } line)
            return false;
        lock (outbound)
        {
            if (outbound.Count >= MostWaitingLines)
                return false;
            outbound.AddLast(line);
            Monitor.PulseAll(outbound);
        }
        return true;
    }

    /// <summary>Says something in the channel.</summary>
    public bool Say(string text) => Send("PRIVMSG", login.Channel, text);

    /// <summary>Runs on the main thread what the reader has handed over. Call it every frame.</summary>
    public void Pump()
    {
        while (true)
        {
            Action next;
            lock (inbound)
            {
                if (!inbound.TryDequeue(out next!))
                    return;
            }
            next();
        }
    }

    public void Dispose()
    {
        if (stopping.IsCancellationRequested)
            return;
        stopping.Cancel();
        CloseConnection();
        lock (outbound)
            Monitor.PulseAll(outbound);
        IsConnected = false;
    }

    void Post(Action action)
    {
        lock (inbound)
            inbound.Enqueue(action);
    }

    void PostMessage(IrcMessage message)
    {
        lock (inbound)
        {
            if (inbound.Count >= MostWaitingMessages)
            {
                dropped++;
                return;
            }
            inbound.Enqueue(() => Received?.Invoke(message));
        }
    }

    void CloseConnection()
    {
        lock (writing)
        {
            try
            {
                stream?.Dispose();
                tcp?.Dispose();
            }
            catch (Exception) { }
            (stream, tcp) = (null, null);
        }
    }

    // The writer waits for a line and a connection, sends, and then rests for the pace.
    void WriteLoop()
    {
        var token = stopping.Token;
        while (!token.IsCancellationRequested)
        {
            string line;
            lock (outbound)
            {
                while (outbound.Count == 0 && !token.IsCancellationRequested)
                    Monitor.Wait(outbound);
                if (token.IsCancellationRequested)
                    return;
                line = outbound.First!.Value;
            }
            if (!WriteNow(line))
            {
                token.WaitHandle.WaitOne(FirstRetry);
                continue;
            }
            lock (outbound)
                outbound.RemoveFirst();
            token.WaitHandle.WaitOne(SendPause);
        }
    }

    bool WriteNow(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\r\n");
        lock (writing)
        {
            if (stream is null)
                return false;
            try
            {
                stream.Write(bytes);
                stream.Flush();
                return true;
            }
            catch (Exception)
            {
                // The reader sees the closed connection and starts again.
                stream.Dispose();
                stream = null;
                return false;
            }
        }
    }
}
