/*
 * Covers placed building parts: saving and restoring their components' state, which sockets accept
 * them, unpacking from a box, and moving to new sockets on an upgrade. Kinds are components taken
 * from templates; Place creates working copies, which the static parts list tracks. A socket
 * accepts only kinds listed by identifier, and is refused by a rival part on it or, if the kind
 * asks, by solid colliders. Loading rebuilds parts from the kinds known to a BuildingPlacer, so
 * tests that reload must pass them again.
 */
using static Forecourt.Game.Facilities.BuildingPart;

namespace Forecourt.Game.Tests.Facilities;

public sealed class PlacedPartTests : CoreTest
{
    readonly BuildingPart till = Kind("Till", "Counter");
    /// <summary>
    /// The kiosk alone checks its type, so it competes with other Counter parts; the stool shares
    /// the type without competing, and the lamp has another type.
    /// </summary>
    readonly BuildingPart kiosk = Kind("Kiosk", "Counter", checkType: true);
    readonly BuildingPart stool = Kind("Stool", "Counter");
    readonly BuildingPart lamp = Kind("Lamp", "Light");

    /// <summary>
    /// The returned component belongs to the template and serves as the kind. Both TipJar and
    /// Durability are added so that two components share one save record.
    /// </summary>
    static BuildingPart Kind(string name, string type, bool checkType = false) =>
        new Template(
            name,
            root =>
            {
                root.Add(
                    new BuildingPart
                    {
                        m_GeneralSettings = new()
                        {
                            m_Name = name,
                            m_Identifier = name,
                            m_Type = type,
                            m_CheckType = checkType,
                        },
                    }
                );
                root.Add<TipJar>();
                root.Add<Durability>();
            }
        ).Get<BuildingPart>()!;

    /// <summary>
    /// Snapping points are keyed by identifier, so passing two kinds with the same one would throw.
    /// </summary>
    static BuildingSocket AddSocket(Entity parent, Vector3 position, params BuildingPart[] kinds) =>
        parent
            .AddChild("Socket", position, 90)
            .Add(
                new BuildingSocket
                {
                    snappingPoints = kinds.ToDictionary(
                        kind => kind.Identifier,
                        _ => new BuildingSocket.SnappingPointSettings()
                    ),
                }
            );

    /// <summary>
    /// Returns a scene extension instead of acting at once, because the placer must exist before
    /// loading starts.
    /// </summary>
    static Action<Entity> Knowing(params BuildingPart[] kinds) =>
        stage => stage.AddChild("Placer").Add(new BuildingPlacer { templates = kinds });

    [Fact]
    public void ComponentsThatWantTheSameFieldEachGetTheirOwnValueBack()
    {
        OpenScene(Knowing(till));
        WaitForLoad();
        var placed = till.Place(new(1, 2, 3), Quaternion.FromYaw(90));
        // 100 - 30 leaves 70, which goes into floatData; the tips use their own field, so neither
        // value overwrites the other.
        placed.Entity.Require<Durability>().OnTakeDamage(30);
        placed.Entity.Require<TipJar>().tips = 12;
        Assert.Equal(70, placed.GetSaveData().floatData);

        SaveAndReload(Knowing(till));

        var loaded = Assert.Single(parts).Entity;
        Assert.Equal((70, 12), (loaded.Require<Durability>().durability, loaded.Require<TipJar>().tips));
        Assert.Equal(new Vector3(1, 2, 3), loaded.Position);
        Assert.Equal(90, loaded.Angles.Y, 2);
    }

    [Fact]
    public void ARecordOfAnUnknownKindIsPassedOver()
    {
        OpenScene(Knowing(till, lamp));
        WaitForLoad();
        till.Place(Vector3.Zero, Quaternion.Identity);
        lamp.Place(Vector3.One, Quaternion.Identity);

        // The till's record has no matching template now; it is skipped, while the lamp's is still
        // restored and loading completes.
        SaveAndReload(Knowing(lamp));

        Assert.True(SaveManager.IsLoaded);
        Assert.Equal("Lamp", Assert.Single(parts).Name);
    }

    [Fact]
    public void ASocketIsBusyWhileARivalStandsOnItAndCountsOnlyWhileActive()
    {
        var level = new Entity("Level");
        var socket = AddSocket(level, new(4, 0, 0), till, kiosk, lamp);
        // A second socket 0.6 units away shows how local occupancy is: the kiosk takes the first,
        // and the till's free count drops from 2 to 1, not to 0.
        AddSocket(level, new(4.6f, 0, 0), till);
        Assert.Equal(2, BuildingSocket.CountFree(till));

        var placed = socket.Place(kiosk);
        Assert.Equal((1, false, true), (BuildingSocket.CountFree(till), socket.IsFree(till), socket.IsFree(lamp)));

        // DestroyNow frees the socket at once, without a tick.
        placed.Entity.DestroyNow();
        Assert.True(socket.IsFree(till));
        level.Active = false;
        Assert.Equal(0, BuildingSocket.CountFree(till));
    }

    [Fact]
    public void OnlyAPlacedPartOfTheSameKindOrOfACompetingTypeTakesASocket()
    {
        var level = new Entity("Level");
        var socket = AddSocket(level, new(4, 0, 0), till, kiosk, stool);

        // A stool shares the type but doesn't compete for it, so a till may still go here.
        var seat = socket.Place(stool);
        Assert.Equal((true, false), (socket.IsFree(till), socket.IsFree(stool)));
        seat.Entity.DestroyNow();

        var shelved = new Entity("Put away");
        var idle = socket.Place(till);
        // The till has not moved, but under an inactive parent it no longer counts as placed, so
        // its socket is free again.
        idle.Entity.SetParent(shelved);
        shelved.Active = false;
        Assert.True(socket.IsFree(till));
        Assert.False(idle.IsPlaced);
    }

    [Fact]
    public void ASocketIsClearOfSolidsButNotOfPartsThatAreNoLongerPlaced()
    {
        var level = new Entity("Level");
        var checking = Kind("Checked", "Corner");
        // Only a kind with the physics check on looks for colliders, here within 0.5 of the
        // socket.
        checking.m_GeneralSettings.m_CheckPhysics = true;
        checking.m_GeneralSettings.m_CheckPhysicsRange = 0.5f;
        var socket = AddSocket(level, new(8, 0, 0), checking);
        var rock = new Entity("Rock") { Position = new(8, 0, 3) };
        rock.Add(new BoxCollider { Size = Vector3.One });
        // Time has to pass after a collider is added or moved so that the physics query sees its
        // new place.
        TickSeconds(0.1f);
        Assert.True(socket.IsFree(checking));

        rock.Position = new(8, 0, 0);
        TickSeconds(0.1f);
        Assert.False(socket.IsFree(checking));

        // A neighbour's part on its way out is not in the way, though its collider still stands there this frame.
        rock.Position = new(8, 0, 3);
        // The one-unit box spans z from -0.3 to 0.7 and so covers the socket. Its part has the
        // lamp's type, which leaves the collider as the only thing in the way.
        var leaving = new Entity("Neighbour") { Position = new(8, 0, 0.2f) };
        leaving.Add(new BoxCollider { Size = Vector3.One });
        var part = leaving.Add(new BuildingPart { m_GeneralSettings = lamp.m_GeneralSettings });
        TickSeconds(0.1f);
        Assert.False(socket.IsFree(checking));
        // No tick follows, so the collider is still there; the socket frees up because the check
        // ignores colliders of parts that are no longer placed.
        part.IsEnabled = false;
        Assert.True(socket.IsFree(checking));
    }

    [Fact]
    public void ABoxGivesItsStateToThePartsOwnComponentsOnly()
    {
        var placed = till.Place(Vector3.Zero, Quaternion.Identity);
        // The crate is a child with its own Durability. It must keep 100, while the part itself
        // takes the box's 40.
        var crate = placed.Entity.AddChild("Crate", Vector3.Zero).Add<Durability>();
        var packed = new Entity("Box");
        packed.Add(new Body());
        var box = packed.Add(new Box { durability = 40 });

        Worker.OnPlaced(placed, box);

        Assert.Equal((40, 100), (placed.Entity.Require<Durability>().durability, crate.durability));
    }

    [Fact]
    public void AnUpgradeMovesItsPartsOntoTheNewLevelsSocketsOneEach()
    {
        var root = new Entity("Building");
        var (small, large) = (root.AddChild("Small"), root.AddChild("Large"));
        large.Active = false;
        var first = AddSocket(small, new(0, 0, 1), till).Place(till);
        var second = AddSocket(small, new(0, 0, 2), till).Place(till);
        AddSocket(large, new(0, 0, 5), till);
        AddSocket(large, new(0, 0, 9), till);
        var building = root.Add(
            new UpgradeablePump { pumpUpgrades = [new([small]), new([large])], buildingPartsToBreak = [till] }
        );

        // The level index is raised first, since OnUpgraded works from the current level when it
        // picks the new sockets.
        building.currentUpgrade++;
        building.OnUpgraded(fromSave: false);
        TickSeconds(0.2f);

        // The two tills end on different sockets, 5 and 9; a socket offered twice would stack both
        // in one place.
        Assert.Equal((5, 9), (first.Position.Z, second.Position.Z));
    }

    /// <summary>
    /// A minimal component with state, here to prove that records keep fields apart. Restore passes
    /// the current tips as the fallback for a record without that field.
    /// </summary>
    sealed class TipJar : Component, IPartState
    {
        public float tips;

        public void Save(SaveSettings record) => record.Set(FloatField.TipAmount, tips);

        public void Restore(SaveSettings record) => tips = record.Get(FloatField.TipAmount, tips);
    }
}
