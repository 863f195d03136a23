namespace Forecourt.Desktop.Rendering;

/// <summary>
/// The triangles of the copies that the window's view chose in one frame for what stands in a watched box of the world,
/// by kind, before any that face away are left out: a change from one frame to the next is a switch of detail.
/// </summary>
/// <param name="People">Of the bodies, garments and hair whose feet stand in the box.</param>
/// <param name="Merged">Of the parts of merged meshes whose middles lie in it.</param>
/// <param name="Solids">Of the solids drawn by themselves, or instanced, whose middles lie in it.</param>
public readonly record struct DetailTally(int People, int Merged, int Solids);
