namespace Forecourt.Game.Activities;

/// <summary>The tablet's games tab, which opens on its list of games with every game's own panel closed.</summary>
public sealed class MinigamesPanel : Component
{
    public Entity[] panels = [];

    protected override void Enabled()
    {
        foreach (var panel in panels)
            panel.IfExists()?.Active = false;
    }
}
