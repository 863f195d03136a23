/*
 * Builds both visitors in one order: Person makes the walker, MakeRagdollable takes the animator
 * and ragdoll from the rig it returns, and the behaviour goes on last.
 */
namespace Forecourt.Content.Templates;

/// <summary>The police officer and the thief, who both go down to the bat.</summary>
public static class VisitorTemplates
{
    public static readonly Template Officer = new(
        "Police Officer",
        root =>
        {
            var rig = Person(root, VisitorLooks.Officer);
            root.MakeRagdollable(rig);
            root.Add(new Police());
        }
    );

    public static readonly Template Thief = new(
        "Thief",
        root =>
        {
            var rig = Person(root, VisitorLooks.Thief);
            root.MakeRagdollable(rig);
            var box = BoxTemplates.VisualOnly.Place(root, new(0, 1.02f, 0.42f));
            // Box and pouch are built up front but start hidden; the Thief component receives both
            // references.
            box.Active = false;
            var pouch = rig.RightGrip.AddModel("Pouch", PouchModel.Pouch);
            pouch.Active = false;
            root.Add(new Game.Customers.Thief { boxVisual = box, drugVisual = pouch });
        }
    );

    static PersonRig Person(Entity root, PersonLook look)
    {
        var rig = root.MakeWalker(look);
        // MakeWalker has just added this agent, so Require must come after it.
        var agent = root.Require<NavAgent>();
        (agent.IsEnabled, agent.StoppingDistance) = (false, 0.6f);
        return rig;
    }
}
