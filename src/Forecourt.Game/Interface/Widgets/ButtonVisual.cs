namespace Forecourt.Game.Interface;

/// <summary>Shows a part of a button while the pointer is over it.</summary>
public sealed class ButtonVisual : Component
{
    public required Entity hoverVisual;

    protected override void Created()
    {
        hoverVisual.Active = false;
        var button = Entity.Require<Button>();
        button.HoverChanged += hovered => hoverVisual.Active = hovered && button.IsUsable;
    }
}
