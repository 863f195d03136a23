/*
 * Moves a person made by People.Build through gestures, walking, reaching and falling, and checks
 * where the bones end up. The constructor gives each test its own person and rig. Emote only sets
 * inputs, which show once the scene ticks, while Walk ticks as it moves the entity. The last test
 * looks at the meshes instead, comparing the full body with its coarser copy.
 */
namespace Forecourt.Content.Tests;

public sealed class PeopleTests : ContentTest
{
    readonly Entity person;
    readonly PersonRig rig;
    readonly Animator animator;

    public PeopleTests()
    {
        new Entity("Eye") { Position = new Vector3(0, 1.6f, -5) }.Add<Camera>();
        person = new Entity("Person");
        rig = People.Build(person, CustomerLooks.All[1]);
        animator = rig.Animator;
    }

    [Fact]
    public void EveryGestureMovesTheBodyAndEndsAtEase()
    {
        Assert.Equal(Enumerable.Range(0, 45), Gesture.All.Select(gesture => gesture.Index));
        animator.SetLayerWeight(1, 1);
        foreach (var gesture in Gesture.All)
        {
            // Starts again from standing, since gesture 1 leaves the base layer sitting.
            animator.Play("Idle");
            Emote(gesture.Index);
            Tick();
            Assert.Contains(gesture.Name, Enumerable.Range(0, animator.LayerCount).Select(animator.StateName));

            TickSeconds(gesture.Clip.Length + 1);
            Assert.InRange(Joint(BodyBone.Head).Y, 0.05f, 1.5f);
            // A held gesture outlasts its clip and keeps the Disable tag until the index is set to
            // -1.
            if (gesture.Kind == GestureKind.Held)
            {
                Assert.True(animator.HasTag("Disable"), gesture.Name);
                animator.SetInt("EmoteIndex", -1);
                Tick();
            }
            var seatedInCar = gesture.Index == 1;
            Assert.True(animator.HasTag(seatedInCar ? "Sit" : "Idle") && animator.HasTag("Idle", 1), gesture.Name);
        }
    }

    [Fact]
    public void WalkingOffEndsAGestureButWavingDoesNotUnseatAnyone()
    {
        Emote(29);
        Walk(speed: 1.9f, ticks: 90);
        Assert.True(animator.HasTag("Idle"));

        Emote(27);
        TickSeconds(1);
        Emote(28);
        TickSeconds(1);
        // Gesture 27 still holds the base layer while 28 plays on layer 1, so neither has ended
        // the other.
        Assert.True(animator.HasTag("Disable") && animator.HasTag("Look", 1));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.9f)]
    [InlineData(3.3f)]
    public void AFootFlatOnTheGroundDoesNotSlide(float speed)
    {
        var (flatTicks, footsteps) = (0, 0);
        Walk(speed, ticks: 60);
        // Subscribed after the first 60 ticks, so that only steps from the 180 measured ticks
        // count.
        animator.Cued += _ => footsteps++;
        for (var tick = 0; tick < 180; tick++)
        {
            var before = Joint(BodyBone.LeftFoot);
            Walk(speed, ticks: 1);
            var after = Joint(BodyBone.LeftFoot);
            // The higher of the two positions must be within 0.001 of this person's ankle height,
            // which leaves out ticks where the foot lands or lifts.
            if (MathF.Max(before.Y, after.Y) > Skeleton.Ankle.Y * Skeleton.SizeOf(animator) + 0.001f)
                continue;
            flatTicks++;
            Assert.InRange(after.DistanceTo(before), 0, 0.002f);
        }
        // Without the lower bound, the slide check could pass by never finding a flat foot.
        Assert.InRange(flatTicks, 10, 90);
        Assert.InRange(footsteps, 5, 10);
    }

    [Fact]
    public void AHandReachesItsTargetAndTheHeadTurnsToAPoint()
    {
        // Turning the person makes local and world directions differ, so mixing them up would show
        // in the checks below.
        person.Angles = new Vector3(0, 70, 0);
        var handle = person.AddChild("Handle", new Vector3(0.1f, 1.1f, 0.3f), yaw: -20);
        (animator.RightHand.Target, animator.RightHand.PositionWeight) = (handle, 1);
        animator.RightHand.RotationWeight = 1;
        (animator.Gaze.Target, animator.Gaze.Weight) = (person.ToWorld(new Vector3(-3, 1.5f, 3)), 1);
        Tick();

        var head = animator.Bone(BodyBone.Head)!;
        Assert.InRange(Joint(BodyBone.RightHand).DistanceTo(handle.Position), 0, 0.002f);
        Assert.InRange(rig.RightGrip.Rotation.AngleTo(handle.Rotation), 0, 0.5f);
        Assert.InRange(head.Forward.AngleTo(animator.Gaze.Target - head.Position), 0, 5);

        // With no weight left, one tick must bring the hand and head back to the animated pose.
        animator.RightHand.PositionWeight = animator.Gaze.Weight = 0;
        Tick();
        Assert.InRange(Joint(BodyBone.RightHand).Y, 0.75f, 0.85f);
        Assert.InRange(head.Forward.AngleTo(person.Forward), 0, 5);
    }

    [Fact]
    public void ARagdollFallsToTheGroundInOnePiece()
    {
        // Centred 1 below the origin and 2 high, so its top lies at height 0.
        new Entity("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(20, 2, 20) });
        Tick();
        animator.IsEnabled = false;
        rig.Ragdoll.Collapse(Vector3.Forward);
        TickSeconds(4);

        Assert.InRange(Joint(BodyBone.Head).Y, 0, 0.45f);
        Assert.All(Skeleton.Bones, bone => Assert.InRange(Joint(bone).DistanceTo(Joint(BodyBone.Hips)), 0, 1.1f));
    }

    [Fact]
    public void AnimatingAllocatesNothing()
    {
        // A first round of the same steps gets the one-off allocations of first use out of the way
        // before the count begins.
        Emote(37);
        Walk(speed: 2, ticks: 120);
        Emote(37);
        // The counter covers this thread alone, and the check is exact: a single allocation during
        // the walk fails it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(speed: 2, ticks: 120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    Vector3 Joint(BodyBone bone) => animator.Bone(bone)!.Position;

    void Emote(int index)
    {
        animator.SetInt("EmoteIndex", index);
        animator.Trigger("Emote");
    }

    /// <summary>
    /// Gives the animator no speed; it only shifts the entity by speed × FixedStep before each
    /// tick, so the gait has to follow from that movement.
    /// </summary>
    void Walk(float speed, int ticks)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            person.Position += person.Forward * (speed * Clock.FixedStep);
            Tick();
        }
    }

    [Fact]
    public void A_person_far_off_is_drawn_from_fewer_of_the_same_points_on_the_same_bones()
    {
        foreach (var look in CustomerLooks.All)
        {
            var full = PersonModels.Of(look).Body.Pieces[0];
            var coarser = Assert.IsType<SkinnedPiece>(full.Coarser);
            Assert.True(full.CoarserFrom > 0);
            Assert.Same(full, full.For(full.CoarserFrom / 2));
            // The threshold itself already belongs to the coarser copy; half of it still gives the
            // full one.
            Assert.Same(coarser, full.For(full.CoarserFrom));
            Assert.InRange(coarser.Mesh.TriangleCount, full.Mesh.TriangleCount / 4, full.Mesh.TriangleCount * 4 / 5);
            // Every point of the coarser copy is one of the full mesh's, tied to the same bones.
            var tied = full.Mesh.Vertices.Zip(full.Weights).ToLookup(pair => pair.First.Position, pair => pair.Second);
            // Checked first, because the Zip below would silently drop any vertices or weights
            // left over.
            Assert.Equal(coarser.Mesh.Vertices.Length, coarser.Weights.Length);
            Assert.All(
                coarser.Mesh.Vertices.Zip(coarser.Weights),
                pair => Assert.Contains(pair.Second, tied[pair.First.Position])
            );
        }
    }
}
