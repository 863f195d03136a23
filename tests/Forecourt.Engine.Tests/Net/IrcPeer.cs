/*
 * Plays the server's side of a chat connection for the client tests. IrcPeer listens from its
 * construction on, but Accept must come before Read, Write or Say, which use the accepted
 * connection. Waiting stands in for the game loop, pumping the client until something has
 * happened.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Forecourt.Engine.Net;

namespace Forecourt.Engine.Tests.Net;

/// <summary>A server that says exactly what the test tells it to, on a free loopback port.</summary>
sealed class IrcPeer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Port reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    TcpClient? client;
    StreamReader? reader;

    public IrcPeer() => listener.Start();

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Accept()
    {
        var accepting = listener.AcceptTcpClientAsync();
        // The wait is limited, so a client that never connects fails the test and does not hang
        // it.
        Assert.True(accepting.Wait(TimeSpan.FromSeconds(10)), "The client never connected");
        // A second call takes the place of the first connection, as the reconnecting test needs.
        client?.Dispose();
        client = accepting.Result;
        // A Read that gets no line gives up with an exception after ten seconds.
        client.ReceiveTimeout = 10_000;
        reader = new StreamReader(client.GetStream(), Encoding.UTF8);
    }

    public string Read() => reader!.ReadLine() ?? throw new IOException("closed");

    public void Write(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        client!.GetStream().Write(bytes);
    }

    public void Say(string line) => Write(line + "\r\n");

    /// <summary>
    /// Only the connection is closed. The listener goes on, so the client can come back.
    /// </summary>
    public void Drop() => client?.Dispose();

    public void Dispose()
    {
        client?.Dispose();
        listener.Stop();
    }
}

static class Waiting
{
    /// <summary>Pumps the client as the game's frames would, until the condition holds.</summary>
    public static void Until(IrcClient client, Func<bool> condition, double seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        // The condition is tried before the first pump, so one that already holds returns at once
        // and delivers nothing.
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "Timed out");
            client.Pump();
            Thread.Sleep(5);
        }
    }
}
