namespace Forecourt.Engine.Ui;

/// <summary>Something to click. Its children are its face.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>The first label on it.</summary>
    public Label? Label => Entity.GetInChildren<Label>(includeInactive: true);

    public void ClearListeners() => Clicked = null;

    protected internal override void Click() => Guard.Raise(Clicked);

    protected override void Paint(Painter painter) => PaintResponse(painter);
}
