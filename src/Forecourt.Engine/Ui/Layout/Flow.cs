namespace Forecourt.Engine.Ui;

/// <summary>How an element places its children.</summary>
public enum Flow
{
    /// <summary>Each child covers the whole of it, later ones on top.</summary>
    Stack,
    Row,
    Column,

    /// <summary>Rows of <see cref="Element.Columns"/> cells of equal width.</summary>
    Grid,
}
