/*
 * Checks that visuals can be drawn into two lists at once and give each the same content as a list
 * filled alone. In each round the scene changes, the bounds of the visuals are read, and two
 * threads then fill a recording each. A third recording is made afterwards on one thread and
 * serves as the expected result. Many rounds are run because a clash between threads shows only
 * with some timings.
 */
namespace Forecourt.Engine.Tests;

/// <summary>The shadows and the view of one picture are gathered at the same time, on two threads.</summary>
public sealed class DrawingOnTwoThreadsTests : EngineTest
{
    /// <summary>Takes down everything it is handed, with a copy of any bones as they were then.</summary>
    sealed class Recording(int picture) : IDrawList
    {
        public readonly List<string> Drawn = [];

        public float Blend => 1;
        public Viewpoint View => new(Vector3.Zero, Quaternion.Identity, 1, 0.1f, 100);
        public int Picture => picture;

        public void Add(Mesh mesh, Material material, in MeshInstance instance) =>
            Drawn.Add($"{mesh.GetHashCode()} {instance.World}");

        public void Add(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, ReadOnlySpan<Bounds> bounds)
        {
            for (var i = 0; i < instances.Length; i++)
                Drawn.Add($"{mesh.GetHashCode()} {instances[i].World} {bounds[i]}");
        }

        public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones) =>
            Drawn.Add($"{piece.GetHashCode()} {instance.World} {string.Join(' ', bones)}");
    }

    [Fact]
    public void Two_lists_of_one_picture_filled_at_once_get_what_a_list_filled_alone_gets()
    {
        var body = new Entity("Body");
        var shoulder = body.AddChild("Shoulder");
        var hand = shoulder.AddChild("Hand");
        var piece = new SkinnedPiece(UnitMeshes.Card, Material.Matte, new BoneWeight[UnitMeshes.Card.Vertices.Length]);
        var person = body.Add(
            new SkinnedRenderer(
                new SkinnedModel([piece], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, 0.6f)]),
                [shoulder, hand]
            )
        );
        var shelf = new Entity("Shelf");
        var goods = shelf.AddChild("Goods").Add<ModelGroup>();
        var hose = new Entity("Hose").Add<LineRenderer>();
        hose.Points.Add(Vector3.Zero);
        Visual[] visuals = [person, goods, hose];

        using var bothReady = new Barrier(2);
        for (var round = 0; round < 300; round++)
        {
            // Everything changes between pictures: the shelf is restocked, so its goods are placed anew.
            hand.LocalPosition = new Vector3(0.01f * round, 0.2f, 0.6f);
            shelf.Position = new Vector3(round, 0, -2);
            goods.Add(
                new Model(round % 2 == 0 ? UnitMeshes.Card : UnitMeshes.Tube, Material.Matte),
                Matrix4x4.CreateTranslation(0.2f * round, 0, 0)
            );
            hose.Points.Add(new Vector3(0.1f * round, 1, 0));
            // The frame's walk measures every visual before any list is filled, which settles where each stands.
            foreach (var visual in visuals)
                _ = visual.WorldBounds;

            // The two lists share an odd picture number, and the lone one gets the even number
            // after it, so it counts as another picture.
            var (shadows, view) = (new Recording(2 * round + 1), new Recording(2 * round + 1));
            var beside = new Thread(() => Fill(view));
            beside.Start();
            Fill(shadows);
            // The other thread must have ended before its list is read, as the list has no lock of
            // its own.
            beside.Join();
            var alone = new Recording(2 * round + 2);
            foreach (var visual in visuals)
                visual.Draw(alone);
            Assert.Equal(alone.Drawn, shadows.Drawn);
            Assert.Equal(alone.Drawn, view.Drawn);
        }

        void Fill(Recording list)
        {
            // Neither thread goes on until both are here, so the drawing overlaps as much as
            // possible. The barrier resets itself for the next round.
            bothReady.SignalAndWait();
            foreach (var visual in visuals)
                visual.Draw(list);
        }
    }
}
