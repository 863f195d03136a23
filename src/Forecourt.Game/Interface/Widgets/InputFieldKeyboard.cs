using System.ComponentModel;
using System.Diagnostics;
using Component = Forecourt.Engine.Scenes.Component;

namespace Forecourt.Game.Interface;

/// <summary>Brings up Windows' on-screen keyboard while a gamepad player is in the text field beside it.</summary>
public sealed class InputFieldKeyboard : Component
{
    Process? _keyboard;

    public void onInputSelect()
    {
        if (!OperatingSystem.IsWindows() || !Devices.HasGamepad || _keyboard is not null)
            return;
        try
        {
            // By its full path, so that no program of that name in the working folder can stand in for it.
            var program = Path.Combine(Environment.SystemDirectory, "osk.exe");
            _keyboard = Process.Start(new ProcessStartInfo(program) { UseShellExecute = true });
        }
        catch (Win32Exception failure)
        {
            Log.Warning("Cannot start the on-screen keyboard: " + failure.Message);
        }
    }

    public void onInputDeselect() => closeKeyboard();

    protected override void Created() =>
        Entity.Require<TextField>().FocusChanged += focused =>
        {
            if (focused)
                onInputSelect();
            else
                onInputDeselect();
        };

    protected override void Disabled() => closeKeyboard();

    void closeKeyboard()
    {
        using var keyboard = _keyboard;
        _keyboard = null;
        try
        {
            keyboard?.Kill();
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            Log.Warning("Cannot kill keyboard process: " + failure.Message);
        }
    }
}
