namespace Forecourt.Engine.Ui;

/// <summary>Keeps the cursor free for as long as its entity is shown.</summary>
public sealed class CursorFreer : Component
{
    protected override void Created() => Cursor.KeepFree(this);
}
