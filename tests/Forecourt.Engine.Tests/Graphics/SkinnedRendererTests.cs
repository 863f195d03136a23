/*
 * Checks that SkinnedRenderer.Draw works out the bones afresh when the picture number changes, and
 * also when it stays 0. One arm is drawn twice with its hand moved in between, and a recording
 * draw list keeps the matrices from each draw for comparison.
 */
namespace Forecourt.Engine.Tests;

public sealed class SkinnedRendererTests : EngineTest
{
    /// <summary>Keeps a copy of the bones that each skinned piece is handed, as they were when it was handed over.</summary>
    sealed class Recording(int picture) : IDrawList
    {
        public readonly List<Matrix4x4[]> Bones = [];

        public float Blend => 1;
        public Viewpoint View => new(Vector3.Zero, Quaternion.Identity, 1, 0.1f, 100);
        public int Picture => picture;

        public void Add(Mesh mesh, Material material, in MeshInstance instance) { }

        /// <summary>
        /// Copies the array, since a kept reference would show later poses if the caller filled the
        /// same array again.
        /// </summary>
        public void Add(SkinnedPiece piece, Material material, in MeshInstance instance, Matrix4x4[] bones) =>
            Bones.Add([.. bones]);
    }

    static (SkinnedRenderer Renderer, Entity Hand) Arm()
    {
        var body = new Entity("Body");
        var shoulder = body.AddChild("Shoulder");
        var hand = shoulder.AddChild("Hand");
        hand.LocalPosition = new Vector3(0, 0, 0.6f);
        var piece = new SkinnedPiece(UnitMeshes.Card, Material.Matte, new BoneWeight[UnitMeshes.Card.Vertices.Length]);
        // The second matrix matches the hand's starting place, 0.6 along Z, so the unmoved hand
        // yields an identity bone.
        var model = new SkinnedModel([piece], [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, 0.6f)]);
        return (body.Add(new SkinnedRenderer(model, [shoulder, hand])), hand);
    }

    [Fact]
    public void EveryNewPictureAndEveryListThatCantTellPicturesApartSeesTheBonesWhereTheyAreNow()
    {
        var (renderer, hand) = Arm();
        var moved = new Vector3(0.3f, 0.1f, 0.6f);
        foreach (var (first, second) in new[] { (1, 2), (0, 0) })
        {
            // The round before left the hand moved, so it goes back to rest first.
            hand.LocalPosition = new Vector3(0, 0, 0.6f);
            var before = new Recording(first);
            renderer.Draw(before);
            hand.LocalPosition = moved;
            var after = new Recording(second);
            renderer.Draw(after);
            Assert.Equal(Matrix4x4.Identity, before.Bones[0][1]);
            // Only the move away from rest remains: (0.3, 0.1, 0.6) less (0, 0, 0.6) is (0.3, 0.1,
            // 0).
            Assert.Equal(Matrix4x4.CreateTranslation(moved - new Vector3(0, 0, 0.6f)), after.Bones[0][1]);
        }
    }
}
