using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Forecourt.Engine.Net;

public sealed partial class IrcClient
{
    // Connects, logs in, reads until the line dies, and tries again after a pause that doubles up to a limit. A
    // session that got as far as the server's welcome starts the pauses over.
    void ReadLoop()
    {
        var token = stopping.Token;
        var pause = FirstRetry;
        while (!token.IsCancellationRequested)
        {
            var welcomed = false;
            string reason;
            try
            {
                Open(token);
                welcomed = ReadLines(token);
                reason = "The chat server closed the connection";
            }
            catch (Exception failure)
                when (failure
                        is IOException
                            or SocketException
                            or OperationCanceledException
                            or System.Security.Authentication.AuthenticationException
                            or ObjectDisposedException
                            or AggregateException
                )
            {
                reason = $"The chat connection failed: {failure.GetBaseException().Message}";
            }
            CloseConnection();
            if (token.IsCancellationRequested)
                return;
            Post(() => OnLost(reason));
            if (welcomed)
                pause = FirstRetry;
            token.WaitHandle.WaitOne(pause);
            pause = TimeSpan.FromTicks(Math.Min(pause.Ticks * 2, LastRetry.Ticks));
        }
    }

    /// <summary>The longest line, with its ending, that the protocol lets a client send.</summary>
    const int SentLineBytes = 512;

    void Open(CancellationToken token)
    {
        var client = new TcpClient();
        lock (writing)
            tcp = client;
        using (var timeout = CancellationTokenSource.CreateLinkedTokenSource(token))
        {
            timeout.CancelAfter(ConnectTimeout);
            client.ConnectAsync(endpoint.Host, endpoint.Port, timeout.Token).AsTask().Wait(token);
        }
        client.ReceiveTimeout = (int)Silence.TotalMilliseconds;
        Stream opened = client.GetStream();
        if (endpoint.UsesTls)
        {
            // No callback: the system checks the chain and the name, and a bad certificate ends the attempt.
            var secure = new SslStream(opened, leaveInnerStreamOpen: false);
            secure.AuthenticateAsClient(endpoint.Host);
            opened = secure;
        }
        // The login goes out at once, before the writer may speak: the pace is for what the game says.
        var logIn = new StringBuilder();
        if (login.Capabilities.Count > 0)
            logIn.Append($"CAP REQ :{string.Join(' ', login.Capabilities)}\r\n");
        if (login.Password.Length > 0)
            logIn.Append($"PASS {login.Password}\r\n");
        logIn.Append($"NICK {login.Nick}\r\nUSER {login.Nick} 0 * :{login.Nick}\r\n");
        if (login.Capabilities.Count > 0)
            logIn.Append("CAP END\r\n");
        // Every other line is held to the protocol's length by the writer; the login is checked here.
        var lines = logIn.ToString().Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        if (lines.Any(line => Encoding.UTF8.GetByteCount(line) + 2 > SentLineBytes))
            throw new IOException("A line of the login is too long to send.");
        opened.Write(Encoding.UTF8.GetBytes(logIn.ToString()));
        opened.Flush();
        lock (writing)
            stream = opened;
    }

    /// <summary>True when the server welcomed us before the line ended.</summary>
    bool ReadLines(CancellationToken token)
    {
        var welcomed = false;
        var buffer = new byte[4096];
        var line = new MemoryStream();
        var overlong = false;
        while (!token.IsCancellationRequested)
        {
            Stream? reading;
            lock (writing)
                reading = stream;
            if (reading is null)
                return welcomed;
            var count = reading.Read(buffer, 0, buffer.Length);
            if (count == 0)
                return welcomed;
            for (var i = 0; i < count; i++)
            {
                if (buffer[i] != '\n')
                {
                    if (line.Length < IrcMessage.MaxLineBytes)
                        line.WriteByte(buffer[i]);
                    else
                        overlong = true;
                    continue;
                }
                if (
                    !overlong
                    && IrcMessage.Parse(Encoding.UTF8.GetString(line.GetBuffer(), 0, (int)line.Length)) is { } message
                )
                    welcomed |= Handle(message);
                (line.Position, overlong) = (0, false);
                line.SetLength(0);
            }
        }
        return welcomed;
    }

    /// <summary>True for the server's welcome.</summary>
    bool Handle(IrcMessage message)
    {
        switch (message.Command)
        {
            case "PING":
                SendFirst(IrcMessage.Format("PONG", message.Parameter(0)) ?? "PONG :");
                return false;
            case "001":
                SendFirst(IrcMessage.Format("JOIN", login.Channel)!);
                Post(OnWelcome);
                return true;
            default:
                PostMessage(message);
                return false;
        }
    }

    void SendFirst(string line)
    {
        lock (outbound)
        {
            outbound.AddFirst(line);
            Monitor.PulseAll(outbound);
        }
    }

    void OnWelcome()
    {
        IsConnected = true;
        Connections++;
        Connected?.Invoke();
    }

    void OnLost(string reason)
    {
        var was = IsConnected;
        IsConnected = false;
        if (was)
            Disconnected?.Invoke(reason);
        Log.Warning(reason);
    }
}
