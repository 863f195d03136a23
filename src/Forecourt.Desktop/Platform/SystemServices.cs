/*
 * Install gives the engine the key store for the running system, and a launcher that opens
 * addresses in the browser.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Forecourt.Desktop;

/// <summary>Connects the engine to this machine's key store and browser. Tests and plays do without.</summary>
static class SystemServices
{
    public static void Install()
    {
        Secrets.KeyStore =
            OperatingSystem.IsWindows() ? new WindowsKeyStore()
            : OperatingSystem.IsMacOS() ? new MacKeyStore()
            : LinuxKeyStore.IfInstalled();
        Browser.Launcher = OpenInBrowser;
    }

    static void OpenInBrowser(Uri address)
    {
        try
        {
            // The shell picks the program for the address. Start may return null, and Dispose lets
            // go of the process handle without closing the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Could not open a browser: {exception.Message}");
        }
    }
}
