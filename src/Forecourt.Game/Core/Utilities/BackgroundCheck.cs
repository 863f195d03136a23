/*
 * Forces a save when the runtime goes to the background, and remembers that in inBackground so
 * that only the first return of focus afterwards logs a resume.
 */
namespace Forecourt.Game.Core;

/// <summary>Saves when the window is minimised or closed.</summary>
public sealed class BackgroundCheck : Component
{
    bool inBackground;

    protected override void Enabled()
    {
        Runtime.Backgrounded += OnBackgrounded;
        Runtime.FocusChanged += OnFocusChanged;
    }

    protected override void Disabled()
    {
        // Mirrors Enabled, so that switching the component off and on doesn't save twice.
        Runtime.Backgrounded -= OnBackgrounded;
        Runtime.FocusChanged -= OnFocusChanged;
    }

    void OnBackgrounded()
    {
        inBackground = true;
        Log.Info("Game is paused.");
        SaveManager.instance.SaveBackground(force: true);
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused || !inBackground)
            return;
        inBackground = false;
        Log.Info("Game is resumed.");
    }
}
