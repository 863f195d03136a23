using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Forecourt.Playtest;

/// <summary>Somewhere to open a window: the desktop, or an Xvfb that lives as long as this object.</summary>
sealed class WindowHost : IDisposable
{
    public const string Variable = "DISPLAY";

    readonly Process? server;

    WindowHost(Process? server, string? name) => (this.server, Name) = (server, name);

    /// <summary>The value for <see cref="Variable"/>, or null when the desktop serves.</summary>
    public string? Name { get; }

    public static WindowHost Provide(bool alwaysVirtual = false)
    {
        var hasDesktop = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };
        if (!OperatingSystem.IsLinux() || (hasDesktop && !alwaysVirtual))
            return new WindowHost(null, null);

        // Xvfb picks a free number and prints it once it is ready, so side-by-side plays never collide.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"];
        var server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        return new WindowHost(server, ":" + number);
    }

    /// <summary>Points this process's own windows at the display. Native code doesn't see .NET's copy of the environment.</summary>
    public void UseHere()
    {
        if (Name is null)
            return;
        Environment.SetEnvironmentVariable(Variable, Name);
        _ = SetNativeVariable(Variable, Name, overwrite: 1);
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv", BestFitMapping = false)]
    static extern int SetNativeVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );
}
