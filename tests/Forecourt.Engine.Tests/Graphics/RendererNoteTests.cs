/*
 * Checks the two signals that tell of changes to visuals: a model's own version with its note, and
 * the revision shared by all visuals. The first test applies changes one by one and compares the
 * note's calls with the version. The second checks that the shared revision follows enabling and
 * disabling, but not movement.
 */
namespace Forecourt.Engine.Tests;

public sealed class RendererNoteTests : EngineTest
{
    sealed class Counting : IRendererNote
    {
        public int Heard;

        public void Changed() => Heard++;
    }

    [Fact]
    public void AModelTellsItsNoteOfEveryChangeThatItCounts()
    {
        var holder = new Entity("Shelf");
        // The model hangs under a holder so that moving the parent, which changes the model's
        // world matrix too, can be tested as well.
        var model = holder.AddChild("Box").Add(new ModelRenderer(new Model(UnitMeshes.Card, Material.Matte)));
        var note = new Counting();
        model.RendererNote = note;
        // The order matters: each step must differ from the current state, so the model is
        // disabled before it is enabled again.
        var changes = new List<Action>
        {
            () => model.Entity.Position = new Vector3(1, 0, 0),
            () => holder.Position = new Vector3(0, 0, 4),
            () => model.Tint = Color.Black,
            () => model.CastsShadow = false,
            () => model.IsEnabled = false,
            () => model.IsEnabled = true,
        };

        for (var i = 0; i < changes.Count; i++)
        {
            // A move is told once until someone looks at where it went, as the renderer does when told.
            _ = model.Entity.WorldMatrix;
            var (version, heard) = (model.Version, note.Heard);
            changes[i]();
            Assert.True(version != model.Version, $"change {i} wasn't counted");
            // One change may raise the version by more than one; the note must then hear exactly
            // as many calls.
            Assert.Equal(heard + model.Version - version, note.Heard);
        }

        var before = note.Heard;
        // The tint is already black from the list above, so setting it again is no change and must
        // stay silent.
        model.Tint = Color.Black;
        Assert.Equal(before, note.Heard);
    }

    [Fact]
    public void TheShowingRevisionMovesWhenVisualsComeAndGoButNotWhenTheyMove()
    {
        var model = new Entity("Box").Add(new ModelRenderer(new Model(UnitMeshes.Card, Material.Matte)));
        // The revision is static, so the test compares it with earlier readings rather than with
        // fixed numbers.
        var revision = Visual.ShowingRevision;

        model.Entity.Position = new Vector3(3, 0, 0);
        Assert.Equal(revision, Visual.ShowingRevision);

        model.IsEnabled = false;
        // Arguments are evaluated from left to right, so the old revision is compared with the new
        // one, which is then kept for the next check.
        Assert.NotEqual(revision, revision = Visual.ShowingRevision);
        Assert.DoesNotContain(model, Visual.All);

        model.IsEnabled = true;
        Assert.NotEqual(revision, Visual.ShowingRevision);
        Assert.Contains(model, Visual.All);
    }
}
