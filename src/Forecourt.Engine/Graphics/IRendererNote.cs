namespace Forecourt.Engine.Graphics;

/// <summary>What a renderer keeps on a visual, told whenever something that decides how the visual is drawn changes.</summary>
public interface IRendererNote
{
    void Changed();
}
