namespace Forecourt.Content.Templates;

/// <summary>
/// Furniture that opens when used: a leaf on its own entity below the piece, which the piece's animator swings about
/// the piece's origin or slides out from it.
/// </summary>
public static class OpenerTemplates
{
    const float Time = 0.5f;
    const string Leaf = "Leaf";

    /// <summary>A leaf that turns by these pitch, yaw and roll about its hinge when it opens.</summary>
    public static T Swing<T>(Entity parent, string name, Vector3 at, float yaw, Model leaf, Vector3 turn)
        where T : Opener, new() =>
        Fit<T>(
            parent,
            name,
            at,
            yaw,
            leaf,
            new Clip(Time).Turn(Leaf, (0, Vector3.Zero), (Time, turn)),
            new Clip(Time).Turn(Leaf, (0, turn), (Time, Vector3.Zero))
        );

    /// <summary>A leaf that slides this far, in the piece's own space, when it opens.</summary>
    public static T Slide<T>(Entity parent, string name, Vector3 at, float yaw, Model leaf, Vector3 shift)
        where T : Opener, new() =>
        Fit<T>(
            parent,
            name,
            at,
            yaw,
            leaf,
            new Clip(Time).Shift(Leaf, (0, Vector3.Zero), (Time, shift)),
            new Clip(Time).Shift(Leaf, (0, shift), (Time, Vector3.Zero))
        );

    /// <summary>A room door that also opens by itself for whoever walks up, and that the walkable ground ignores.</summary>
    public static T Door<T>(Entity parent, string name, Vector3 at, float yaw, Model leaf, float swing)
        where T : Opener, new()
    {
        var door = Swing<T>(parent, name, at, yaw, leaf, new(0, swing, 0));
        door.Entity.Add<AutoDoor>();
        door.Entity.Add<NavIgnore>();
        return door;
    }

    static T Fit<T>(Entity parent, string name, Vector3 at, float yaw, Model leaf, Clip opening, Clip closing)
        where T : Opener, new()
    {
        var piece = parent.AddChild(name, at, yaw);
        piece.AddChild(Leaf).ShowSolid(leaf);
        var opener = new T();
        piece.Add(new Animator(AnimationGraph.Waiting((opener.OpeningState, opening), (opener.ClosingState, closing))));
        return piece.Add(opener);
    }
}
