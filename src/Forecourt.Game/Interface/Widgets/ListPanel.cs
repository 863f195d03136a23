namespace Forecourt.Game.Interface;

/// <summary>A panel whose list is built anew each time it is shown.</summary>
public abstract class ListPanel : Component
{
    /// <summary>The row, which carries a <see cref="UIContent"/>.</summary>
    public required Template uiObject;
    public required Entity content;

    /// <summary>Shown in place of a list without rows.</summary>
    public Entity? emptyNote;

    public void Rebuild()
    {
        content.Clear();
        emptyNote?.Active = true;
        AddRows();
    }

    protected override void Enabled() => Rebuild();

    protected abstract void AddRows();

    protected UIContent AddRow()
    {
        emptyNote?.Active = false;
        return uiObject.Instantiate(content).Require<UIContent>();
    }
}
