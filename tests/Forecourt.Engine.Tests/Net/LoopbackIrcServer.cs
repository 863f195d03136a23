/*
 * Runs ngircd as a child process on loopback for tests that need a live IRC server. The
 * constructor picks a port, writes the configuration and calls Start, which returns once a TCP
 * connection succeeds. Stop kills the process but keeps port and configuration, so a later Start
 * comes back at the same address. Dispose stops the server before it deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Forecourt.Engine.Tests.Net;

/// <summary>A real IRC server (ngircd) on a free loopback port, with a configuration of its own in a temporary folder.</summary>
sealed class LoopbackIrcServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-irc-");
    Process? process;

    public LoopbackIrcServer()
    {
        Port = FreePort();
        File.WriteAllText(
            Configuration,
            $"""
            [Global]
            Name = irc.forecourt.test
            Info = Forecourt test server
            Listen = 127.0.0.1
            Ports = {Port}
            MotdPhrase = Welcome
            [Limits]
            PingTimeout = 120
            [Options]
            PAM = no
            Ident = no
            DNS = no
            """
        );
        Start();
    }

    public int Port { get; }

    string Configuration => Path.Combine(folder.FullName, "ngircd.conf");

    /// <summary>Where the server is installed, or null.</summary>
    public static string? Program =>
        new[] { "/usr/sbin/ngircd", "/usr/bin/ngircd", "/usr/local/sbin/ngircd" }.FirstOrDefault(File.Exists);

    public void Start()
    {
        // Program must not be null here, so callers check it before they construct the server.
        var start = new ProcessStartInfo(Program!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "--nodaemon", "--config", Configuration })
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        // The output is read and dropped, because a redirected pipe that nobody drains can fill up
        // and block the server.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!Accepts())
        {
            Assert.True(DateTime.UtcNow < until && !process.HasExited, "The IRC server didn't start");
            Thread.Sleep(50);
        }
    }

    public void Stop()
    {
        // The pattern also fails for null, so Stop may be called again after the server has
        // already been stopped.
        if (process is { HasExited: false })
        {
            process.Kill();
            process.WaitForExit();
        }
        process?.Dispose();
        process = null;
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }

    bool Accepts()
    {
        try
        {
            using var probe = new TcpClient();
            probe.Connect(IPAddress.Loopback, Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static int FreePort()
    {
        // Port 0 makes the system choose an unused port, which is read back before the listener
        // lets go of it.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
