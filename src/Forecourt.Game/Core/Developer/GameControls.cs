namespace Forecourt.Game.Core;

/// <summary>Single-key switches for showing off a demo scene. No scene of the game holds one.</summary>
public sealed class GameControls : Component
{
    public required Entity CharactersParent;
    public required Entity FPSParent;
    public required Entity MusicParent;
    public required Entity InfoParent;

    protected override void Tick()
    {
        ToggleOn(Key.M, MusicParent);
        ToggleOn(Key.C, CharactersParent);
        ToggleOn(Key.F, FPSParent);
        ToggleOn(Key.I, InfoParent);
        if (Devices.WasPressed(Key.Escape))
            Runtime.Quit();
    }

    static void ToggleOn(Key key, Entity entity)
    {
        if (Devices.WasPressed(key))
            entity.Active = !entity.Active;
    }
}
